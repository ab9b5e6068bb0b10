/*
 * Listens for connection changes from Activated until Deactivated, and on a report of internet
 * switches an inactive icon object on and runs the icon's own Activated.
 */
using Zarnel.Connectivity;
using Zarnel.JigsawPuzzle;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>Shows the jigsaw event's menu icon again when the internet comes back while its screen is open.</summary>
public sealed class UI_JigsawIconHelper : UIBehaviour_Component
{
    public required JigsawPuzzleIcon icon { get; init; }

    public required InternetReachability connection { get; init; }

    public override void Activated()
    {
        base.Activated();
        // Removing first keeps a single subscription when Activated runs twice without a
        // Deactivated between; removing a handler that is not there does nothing.
        connection.onInternetConnectionChanged -= ConnectionChanged;
        connection.onInternetConnectionChanged += ConnectionChanged;
    }

    public override void Deactivated()
    {
        base.Deactivated();
        connection.onInternetConnectionChanged -= ConnectionChanged;
    }

    public void ConnectionChanged(bool hasInternet)
    {
        if (hasInternet)
        {
            ChangeIconState();
        }
    }

    public void ChangeIconState()
    {
        if (!icon.Object.ActiveSelf)
        {
            icon.Object.SetActive(true);
            icon.Activated();
        }
    }
}
