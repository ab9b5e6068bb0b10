using Skein.Engine;

namespace Skein.Ui;

/// <summary>Lets a builder expression hand out what it made, so a screen's tree can be written as one expression.</summary>
public static class KitNaming
{
    /// <summary>Hands the object out as <paramref name="self"/> and returns it.</summary>
    public static SceneObject As(this SceneObject obj, out SceneObject self)
    {
        self = obj;
        return obj;
    }

    /// <summary>Hands out the object's <typeparamref name="T"/> component (a button, a label) and returns the object.</summary>
    public static SceneObject As<T>(this SceneObject obj, out T component)
        where T : Component
    {
        component = obj.GetComponent<T>() ?? obj.GetComponentInChildren<T>(true)
            ?? throw new InvalidOperationException($"{obj.Name} has no {typeof(T).Name}");
        return obj;
    }
}
