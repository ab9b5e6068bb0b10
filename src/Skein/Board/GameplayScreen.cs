using Zarnel.UI;

namespace Skein.Board;

/// <summary>The board screen as a screen of the UI states: its board and HUD show only while the gameplay state is current.</summary>
/// <remarks>
/// The backdrop stays when it closes, so whatever opens over it starts from a clean background, never a board left
/// half drawn; the hint button among its parts is told when it opens and closes.
/// </remarks>
public sealed class GameplayScreen : UIBehaviour
{
    public GameplayScreen()
    {
        _deactivateContent = true;
        _deactivateCurrentCanvas = false;
    }
}
