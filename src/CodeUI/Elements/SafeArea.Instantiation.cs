namespace CodeUI;

public partial class SafeArea
{
    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        if (_safeAreaSystem is null)
        {
            SceneObject.AddComponent(new SimpleSafeArea());
            return;
        }

        // Off while the component is added, so that it first wakes with its service already known.
        SceneObject.SetActive(false);
        SceneObject.AddComponent(new SafeAreaBehaviour { safeAreaSystem = _safeAreaSystem });
        SceneObject.SetActive(true);
    }
}
