namespace CodeUI;

public partial class Screen
{
    public Canvas? _canvas;

    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);

        // A top-level canvas already fills the window, scaled from 1080 x 1920 and expanded to the window's shape.
        _canvas = SceneObject.AddComponent(new Canvas());
        _canvas.SortingOrder = _order;
        SceneObject.AddComponent(new CanvasGroup { BlocksRaycasts = interactable });
    }
}
