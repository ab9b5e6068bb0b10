using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Settings;

/// <summary>Hands an element's colour from the kit to a screen's theme applier, so that only one of them paints it.</summary>
public static class OwnedLook
{
    /// <summary>Switches off the kit's colouring of <paramref name="obj"/> and returns its <typeparamref name="T"/>.</summary>
    public static T Own<T>(SceneObject obj)
        where T : Component
    {
        if (obj.GetComponent<Themed>() is { } themed)
        {
            themed.Enabled = false;
        }
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"{obj.Path} has no {typeof(T).Name}");
    }

    /// <summary>
    /// The fill of a card that shows only its outline: a card whose fill is wholly clear paints nothing, outline
    /// included, so the fill is kept a hair above clear, too faint to reach a pixel.
    /// </summary>
    public static readonly Color OutlineOnly = new(0, 0, 0, 0.001f);
}
