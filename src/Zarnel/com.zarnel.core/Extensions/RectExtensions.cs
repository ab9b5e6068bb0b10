using Skein.Engine;

namespace Zarnel.Core;

/// <summary>Rectangle helpers for UI elements.</summary>
public static class RectExtensions
{
    public static float GetWidth(this SceneObject element) => element.Size.X;
}
