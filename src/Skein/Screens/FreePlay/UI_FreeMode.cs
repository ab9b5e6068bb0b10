using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Ui;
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

    /// <summary>How many of the mode's levels the player has solved, over every difficulty.</summary>
    public required LocalizedText solvedText { get; init; }

    public required Progress.PlayerProgress playerProgress { get; init; }

    /// <summary>The levels solved over every difficulty of the mode: each counter holds the next level to play.</summary>
    public int Solved => cards.Sum(c => Math.Max(0, playerProgress.GetProgress(c.pack.PackType, c.pack.Difficulty).Value - 1));

    public override void ActivateContent()
    {
        base.ActivateContent();
        solvedText.Args = [Solved.ToString(CultureInfo.InvariantCulture)];
        // The remote configuration may have changed the times since the screen was last open.
        for (var i = 0; i < limits.Count && i < limitTexts.Count; i++)
        {
            limitTexts[i].Text = Clock(limits[i].Value);
        }

        // The cards come in one after another, easiest first, so the eye runs down the difficulties.
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i].Object;
            var group = card.GetOrAddComponent<CanvasGroup>();
            group.Alpha = 0;
            card.LocalScale = new Vector2(CardEntryScale);
            group.FadeTo(1, CardEntry).SetDelay(CardStagger * i);
            card.ScaleTo(Vector2.One, CardEntry, Ease.OutBack).SetDelay(CardStagger * i);
        }
    }

    private const float CardEntry = 0.28f;
    private const float CardStagger = 0.04f;
    private const float CardEntryScale = 0.94f;

    /// <summary>A time as the countdown shows it: "1:30".</summary>
    public static string Clock(int seconds)
    {
        var s = Math.Max(0, seconds);
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
