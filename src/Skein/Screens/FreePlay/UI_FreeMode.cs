using System.Globalization;
using Skein.Engine;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.FreePlay;

/// <summary>
/// A free mode's screen: one card per difficulty, each refreshed by its picker whenever the screen opens,
/// with the time a level allows on each card in the time trial.
/// </summary>
public sealed class UI_FreeMode : UIBehaviour
{
    /// <summary>The difficulty cards, easiest first.</summary>
    public required IReadOnlyList<FreePlayPackPicker> cards { get; init; }

    /// <summary>The seconds each card's level allows, and the labels showing them; both empty outside the time trial.</summary>
    public IReadOnlyList<IntVariable_Configurable> limits { get; init; } = [];

    public IReadOnlyList<Label> limitTexts { get; init; } = [];

    public override void ActivateContent()
    {
        base.ActivateContent();
        // The remote configuration may have changed the times since the screen was last open.
        for (var i = 0; i < limits.Count && i < limitTexts.Count; i++)
        {
            limitTexts[i].Text = Clock(limits[i].Value);
        }
    }

    /// <summary>A time as the countdown shows it: "1:30".</summary>
    public static string Clock(int seconds)
    {
        var s = Math.Max(0, seconds);
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
