using System.Numerics;

namespace CodeUI;

public partial class Element
{
    /// <summary>Raised with the created scene object at the end of <see cref="Instantiate"/>.</summary>
    public Action<SceneObject>? onInstantiated;

    // The engine keeps the anchored rectangle on the scene object itself, so both refer to the same object.
    public SceneObject? _transform;
    public SceneObject? _sceneObject;
    public bool _isInstantiated;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("Component not instantiated yet");

    public SceneObject Transform => _transform ?? throw new InvalidOperationException("Component not instantiated yet");

    /// <summary>
    /// Builds the scene objects of this element and its subtree under <paramref name="parent"/> (none for a
    /// top-level object). The element's own styles come before the inherited ones, so the nearest definition wins.
    /// </summary>
    public virtual void Instantiate(SceneObject? parent, Styles? styles)
    {
        var merged = _styles.With(styles);
        InstantiateComponent(parent, merged);
        InstantiateChildren(merged);
        ApplyStyling(merged);
        _isInstantiated = true;
        onInstantiated?.Invoke(_sceneObject!);
    }

    /// <summary>Creates this element's scene object with its rectangle; kinds add their components after this.</summary>
    public virtual void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        var o = parent is null ? new SceneObject(_name) : new SceneObject(_name, parent);
        o.LocalScale = new Vector2(localScale.X, localScale.Y);
        o.AnchorMin = anchorMin;
        o.AnchorMax = anchorMax;
        o.AnchoredPosition = anchorPosition;
        o.Pivot = pivot;
        o.SizeDelta = sizeDelta;
        o.SetActive(_active);
        _sceneObject = o;
        _transform = o;
    }

    /// <summary>Instantiates each child, in list order, under this element's rectangle.</summary>
    public virtual void InstantiateChildren(Styles styles)
    {
        foreach (var child in _children)
        {
            child.Instantiate(_transform, styles);
        }
    }

    /// <summary>Applies the nearest style records to this element's components; plain elements have none.</summary>
    public virtual void ApplyStyling(Styles styles)
    {
    }
}
