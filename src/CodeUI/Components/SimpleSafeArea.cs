namespace CodeUI;

/// <summary>Fits its rectangle to the device's safe area by itself, following window resizes.</summary>
public sealed class SimpleSafeArea : SafeAreaFitter
{
    protected override RectF CurrentSafeArea => Engine.Screen.SafeArea;

    protected override void OnRectChanged() => Fit();
}
