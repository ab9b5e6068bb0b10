using Skein.Packs;
using Skein.Screens.FreePlay;

namespace Playtest.Campaign;

public sealed partial class CampaignRun
{
    private const string PickerPacks = "Game/LevelPicker/Content/Body/Viewport/Packs";

    private static readonly PackDifficulty[] Difficulties =
        [PackDifficulty.Beginner, PackDifficulty.Intermediate, PackDifficulty.Hard, PackDifficulty.Extreme, PackDifficulty.Insane];

    /// <summary>
    /// A mode of packs by difficulty (free play, time trial): for each difficulty, the mode's button on the menu, the
    /// difficulty's card, the tile of the pack the player is in on the level picker, then Next through the packs.
    /// </summary>
    private IEnumerable<LevelOutcome> Packs(PackTypes kind, string label, string menuButton, string modeState, string cards)
    {
        foreach (var difficulty in Difficulties)
        {
            var mode = kind == PackTypes.TimeTrial ? PackTypes.TimeTrial : (PackTypes)difficulty;
            var title = $"{label} {difficulty.ToString().ToLowerInvariant()}";
            if (EnterPack(menuButton, modeState, cards + difficulty) is { } refused)
            {
                yield return Refused(title, refused);
                yield break;
            }

            var counter = table.Game.Progression.Progress.GetProgress(mode, difficulty);
            var won = true;
            var card = cards + difficulty;
            foreach (var outcome in Chain(() => $"{title} {counter.Value}", mode, difficulty, first: true, () => EnterPack(menuButton, modeState, card)))
            {
                won &= outcome.Won;
                yield return outcome;
            }

            if (!won)
            {
                yield break;
            }
        }
    }

    // The menu's button of the mode, the difficulty's card, and the level picker's open tile.
    private string? EnterPack(string menuButton, string modeState, string card)
    {
        if (EnterByMenu(menuButton) is { } refused)
        {
            return refused;
        }

        if (!table.Await(() => table.State == modeState && table.Ready(card) is not null, 5))
        {
            return $"the menu's button did not open the {modeState} screen; the open screen is {table.State}";
        }

        table.Player.Tap(card);
        FreePlayPackTile? open = null;
        if (!table.Await(() => table.State == "LevelPicker" && (open = OpenTile()) is not null, 5))
        {
            return $"the card led to no pack to play; the open screen is {table.State}";
        }

        // The picker brings the open tile into view a frame after it opens.
        table.Host.Step(3);
        table.Player.Tap(open!.Object);
        return null;
    }

    private FreePlayPackTile? OpenTile() => table.Host.Engine.Find(PickerPacks)?.Children
        .Select(static c => c.GetComponent<FreePlayPackTile>())
        .FirstOrDefault(static t => t is { IsPackActive: true });
}
