using Skein.Game;
using Skein.Managers;

namespace Skein.Screens.FreePlay;

/// <summary>The regular progression's picker: selecting it fills the registry and starts the player's current regular level.</summary>
/// <remarks>It changes no screen state: the button that calls it opens the board.</remarks>
public sealed class RegularPlayPackPicker : PackPicker
{
    public override void Select()
    {
        base.Select();
        Raise(new GameManagerEventArgs
        {
            PackType = packManager.PackType,
            // The board shows the counter itself: under the tutorial rule the tutorial level keeps its count.
            LevelNb = playerProgress.GetProgress(pack.PackType, pack.Difficulty).Value,
            LevelsInPack = 0,
        }, LoadLevel);
    }

    /// <summary>The level at the player's regular position in the registry's packs.</summary>
    public Level LoadLevel() => Level.LoadLevel(packManager.SelectedPacks, playerProgress.RegularPosition);
}
