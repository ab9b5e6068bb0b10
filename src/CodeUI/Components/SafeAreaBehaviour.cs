namespace CodeUI;

/// <summary>Fits its rectangle to the safe area that a safe-area service reports.</summary>
public sealed class SafeAreaBehaviour : SafeAreaFitter
{
    public required ISafeAreaSystem safeAreaSystem;

    protected override RectF CurrentSafeArea => safeAreaSystem.SafeArea;

    protected override void OnEnable()
    {
        safeAreaSystem.SafeAreaChanged += Fit;
        base.OnEnable();
    }

    protected override void OnDisable() => safeAreaSystem.SafeAreaChanged -= Fit;
}
