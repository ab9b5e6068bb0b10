/*
 * Creates the engine image from the stored sprite and colour and keeps it, so ImageComponent
 * throws until instantiation has run.
 */
using EngineImage = Skein.Engine.Image;

namespace CodeUI;

public partial class Image
{
    public EngineImage? _imageComponent;

    public EngineImage ImageComponent => _imageComponent ?? throw new InvalidOperationException("Component not instantiated");

    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        var image = SceneObject.AddComponent(new EngineImage { Color = _color });
        image.Sprite = _sprite;
        // An explicit type wins; otherwise only a sprite with borders is sliced, and a missing
        // sprite gives Simple.
        image.Type = imageType ?? (_sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple);
        _imageComponent = image;
    }
}
