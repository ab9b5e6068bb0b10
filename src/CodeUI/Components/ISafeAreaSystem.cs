namespace CodeUI;

/// <summary>A service that knows the part of the canvas free of notches and system bars, and says when it changes.</summary>
public interface ISafeAreaSystem
{
    /// <summary>The safe area in canvas units (origin bottom-left, y up).</summary>
    RectF SafeArea { get; }

    /// <summary>Raised after <see cref="SafeArea"/> changed.</summary>
    event Action? SafeAreaChanged;
}
