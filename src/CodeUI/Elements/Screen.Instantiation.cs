namespace CodeUI;

public partial class Screen
{
    /// <summary>Builds the whole screen under <paramref name="parent"/>, or at the top level, with no inherited styles.</summary>
    public void Instantiate(SceneObject? parent) => Instantiate(parent, null);
}
