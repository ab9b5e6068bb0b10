using System.Globalization;
using Skein.Engine;
using Skein.Ui;
using Zarnel.JigsawPuzzle;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Jigsaw;

/// <summary>
/// The jigsaw event's screen: it follows the running event (or the wait for the next), uncovers the piece a win
/// earned, and hands a finished part's reward to the reward popup once the player is back on it.
/// </summary>
public sealed partial class UI_Jigsaw : UIBehaviour
{
    // What the screen shows now; a frame redraws only what differs, so a still screen allocates and paints nothing.
    private JigsawEventData? shownEvent;
    private string[]? shownPieces;
    private Palette? shownPalette;
    private string? shownRevealing;
    private (string Key, int A, int B) shownTime;
    private bool? shownPlayable;
    private UiKit? kit;

    public required JigsawSystem jigsaw { get; init; }

    public required JigsawWinWatcher watcher { get; init; }

    public required UIStateBase backState { get; init; }

    public required UIStateBase postcardsState { get; init; }

    public required StringArrayVariable finished { get; init; }

    public required JigsawBoard board { get; init; }

    public required LocalizedText title { get; init; }

    public required LocalizedText timeText { get; init; }

    public required LocalizedText partTitle { get; init; }

    public required Label partReward { get; init; }

    public required ProgressFill partBar { get; init; }

    public required LocalizedText hint { get; init; }

    public required SceneObject running { get; init; }

    public required SceneObject waiting { get; init; }

    public required LocalizedText nextText { get; init; }

    public required Toast toast { get; init; }

    /// <summary>The part whose pieces are played now, numbered from 1; 0 when every part is uncovered.</summary>
    public int CurrentPart
    {
        get
        {
            var parts = jigsaw.currentEvent.currentEventData?.parts ?? [];
            for (var p = 1; p <= parts.Count; p++)
            {
                if (jigsaw.CompletedPieces(p) < parts[p - 1].pieces)
                {
                    return p;
                }
            }

            return 0;
        }
    }

    /// <summary>The event is under way and its picture can be played.</summary>
    public bool IsPlayable => jigsaw.IsEventRunning && jigsaw.currentEvent.currentEventData is not null;

    public override void ActivateContent()
    {
        base.ActivateContent();
        kit ??= Object.GetComponentInParent<UiKit>();
        watcher.Check();
        jigsaw.Refresh();
        Redraw();
        if (watcher.LastUncovered is { } piece)
        {
            watcher.LastUncovered = null;
            StartRoutine(Reveal(piece));
        }
    }

    protected override double IdleSeconds => IsOpen ? 0 : double.PositiveInfinity;

    protected override void Update()
    {
        if (!IsOpen)
        {
            return;
        }

        Refill();

        if (!revealing && uiSystem.CurrentState == activeStates[0])
        {
            OfferWhatIsOwed();
        }
    }

    /// <summary>The back button and key: to the menu the screen came from.</summary>
    public void OnBack() => backState.Activate();

    public void OpenPostcards() => postcardsState.Activate();

    /// <summary>Forgets what is shown, so the next refill draws everything again.</summary>
    private void Redraw()
    {
        shownEvent = null;
        shownPieces = null;
        shownPlayable = null;
        shownTime = default;
        Refill();
    }

    // Redraws what changed: the event, its pieces, its time. The time is compared by the numbers it shows, so its
    // text is made again only when one of them turns.
    private void Refill()
    {
        var data = jigsaw.currentEvent.currentEventData;
        var playable = IsPlayable;
        var time = Events.EventTime.Parts(playable ? jigsaw.TimeLeft : jigsaw.CooldownLeft);
        if (playable != shownPlayable)
        {
            shownPlayable = playable;
            running.SetActive(playable);
            waiting.SetActive(!playable);
            shownTime = default;
        }

        if (time != shownTime)
        {
            shownTime = time;
            var text = Events.EventTime.Text(kit, playable ? jigsaw.TimeLeft : jigsaw.CooldownLeft);
            if (playable)
            {
                timeText.Set("jigsaw_time_left", text);
            }
            else
            {
                nextText.Set("jigsaw_next_in", text);
            }
        }

        var pieces = jigsaw.piecesCompleted.Value;
        var palette = kit?.Palette ?? Palette.Dark;
        if (!playable || (ReferenceEquals(data, shownEvent) && ReferenceEquals(pieces, shownPieces) && ReferenceEquals(palette, shownPalette) && revealingPiece == shownRevealing))
        {
            return;
        }

        (shownEvent, shownPieces, shownPalette, shownRevealing) = (data, pieces, palette, revealingPiece);
        ShowPicture(data!, pieces, palette);
    }

    // Apart from the refill, whose every frame would otherwise make the closure below.
    private void ShowPicture(JigsawEventData data, string[] pieces, Palette palette)
    {
        title.Set(data.name);
        var part = CurrentPart;
        board.Show(data, id => Array.IndexOf(pieces, id) >= 0 && id != revealingPiece, part, palette);
        var shown = part == 0 ? data.parts.Count : part;
        partTitle.Set("jigsaw_part", shown, data.parts.Count);
        var reward = data.parts[shown - 1].reward.amount;
        partReward.Text = "x" + reward.ToString(CultureInfo.InvariantCulture);
        partBar.Value = jigsaw.CompletedPieces(shown) / (float)data.parts[shown - 1].pieces;
        hint.Set(part == 0 ? "jigsaw_all_done" : "jigsaw_tap_piece");
    }
}
