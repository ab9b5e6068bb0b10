namespace Skein.Game;

/// <summary>The translucent marker in the dragged path's colour that follows the finger.</summary>
public interface IDragCircle
{
    /// <summary>Opacity over a cell the path can take.</summary>
    const float DEFAULT_TRANSPARENCY = 0.5f;

    /// <summary>Opacity over a cell the path refuses.</summary>
    const float FADED_TRANSPARENCY = 0.15f;

    /// <summary>Shows the circle in the path colour of <paramref name="colorId"/>, at the default opacity.</summary>
    void Activate(int colorId);

    /// <summary>Hides the circle when it is shown.</summary>
    void Deactivate();

    /// <summary>Keeps the circle's colour and sets its opacity to <paramref name="value"/> at once.</summary>
    void Fade(float value);
}
