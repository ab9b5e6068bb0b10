using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>Shows the content meant for one family of devices and hides the other's when its screen opens.</summary>
public sealed class PlatformDependentContent : UIBehaviour_Component
{
    public required SceneObject[] androidContent { get; init; }

    public required SceneObject[] iOSContent { get; init; }

    public override void Activated()
    {
        base.Activated();
        foreach (var shown in androidContent)
        {
            shown.SetActive(true);
        }

        foreach (var hidden in iOSContent)
        {
            hidden.SetActive(false);
        }
    }
}
