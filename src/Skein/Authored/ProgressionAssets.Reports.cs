/*
 * Sets up the event thresholds for attribution and the saved state of the companion extension. It
 * uses no result of the other Build methods, but its two saved variables must be registered before
 * SavedVariables is used.
 */
using Skein.Progress;
using Zarnel.Storage;

namespace Skein.Authored;

/// <summary>The progression's outside reports: attribution events by level and pack, and companion-app milestones.</summary>
public sealed partial class ProgressionAssets
{
    public AttributionExtension Attribution { get; private set; } = null!;

    public QuorixExtension Quorix { get; private set; } = null!;

    private void BuildReports()
    {
        // The five difficulties share this one array, so changing an element would change it for
        // each of them.
        var packs = ProgressionDefaults.GameWonPackEvents;
        Attribution = new AttributionExtension
        {
            name = "AttributionExtension",
            regularProgressionEvents = ProgressionDefaults.RegularStartEvents,
            beginnerProgressionEvents = packs,
            intermediateProgressionEvents = packs,
            hardProgressionEvents = packs,
            extremeProgressionEvents = packs,
            insaneProgressionEvents = packs,
        };
        // Both values pass through Keep, so they are saved with the rest of the player's data.
        Quorix = new QuorixExtension
        {
            name = "QuorixExtension",
            _autoCompletesUsed = SavedInt(StorageKeys.AutoCompletesUsed, 0),
            _dotsConnectedMap = Keep(new ListVariable_String { key = StorageKeys.DotsConnectedMap, name = StorageKeys.DotsConnectedMap }),
        };
    }
}
