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
    private string signature = "";
    private float sinceRefresh;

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
    public int CurrentPart => jigsaw.currentEvent.currentEventData is { } data
        ? Enumerable.Range(1, data.parts.Count).FirstOrDefault(p => jigsaw.CompletedPieces(p) < data.parts[p - 1].pieces)
        : 0;

    /// <summary>The event is under way and its picture can be played.</summary>
    public bool IsPlayable => jigsaw.IsEventRunning && jigsaw.currentEvent.currentEventData is not null;

    public override void ActivateContent()
    {
        base.ActivateContent();
        watcher.Check();
        jigsaw.Refresh();
        signature = "";
        Refill();
        if (watcher.LastUncovered is { } piece)
        {
            watcher.LastUncovered = null;
            StartRoutine(Reveal(piece));
        }
    }

    protected override void Update()
    {
        if (!IsOpen)
        {
            return;
        }

        sinceRefresh += Time.UnscaledDelta;
        if (sinceRefresh >= 0.25f)
        {
            sinceRefresh = 0;
            Refill();
        }

        if (!revealing && uiSystem.CurrentState == activeStates[0])
        {
            OfferWhatIsOwed();
        }
    }

    /// <summary>The back button and key: to the menu the screen came from.</summary>
    public void OnBack() => backState.Activate();

    public void OpenPostcards() => postcardsState.Activate();

    // Redraws what changed: the event, its pieces, its time.
    private void Refill()
    {
        var data = jigsaw.currentEvent.currentEventData;
        var playable = IsPlayable;
        running.SetActive(playable);
        waiting.SetActive(!playable);
        if (!playable)
        {
            nextText.Set("jigsaw_next_in", TimeText(jigsaw.CooldownLeft));
            signature = "";
            return;
        }

        var left = jigsaw.TimeLeft;
        timeText.Set("jigsaw_time_left", TimeText(left));
        var look = data!.id + "|" + string.Join(',', jigsaw.piecesCompleted.Value) + "|" + Object.GetComponentInParent<UiKit>()?.Palette.IsDark;
        if (look == signature)
        {
            return;
        }

        signature = look;
        title.Set(data.name);
        var part = CurrentPart;
        var kit = Object.GetComponentInParent<UiKit>()!;
        board.Show(data, id => jigsaw.piecesCompleted.Value.Contains(id) && id != revealingPiece, part, kit.Palette);
        var shown = part == 0 ? data.parts.Count : part;
        partTitle.Set("jigsaw_part", shown, data.parts.Count);
        var reward = data.parts[shown - 1].reward.amount;
        partReward.Text = "x" + reward.ToString(CultureInfo.InvariantCulture);
        partBar.Value = jigsaw.CompletedPieces(shown) / (float)data.parts[shown - 1].pieces;
        hint.Set(part == 0 ? "jigsaw_all_done" : "jigsaw_tap_piece");
    }

    private string TimeText(TimeSpan t) => Events.EventTime.Text(Object.GetComponentInParent<UiKit>(), t);
}
