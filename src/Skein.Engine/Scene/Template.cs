namespace Skein.Engine;

/// <summary>A reusable piece of tree (a cell, a list row): a builder that makes a fresh copy under a parent.</summary>
public sealed class Template<T>(Func<SceneObject, T> build)
    where T : class
{
    public T Instantiate(SceneObject parent) => build(parent);
}
