using System.Globalization;
using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.Collectibles;

/// <summary>
/// The collectibles event's area screen: it follows the running event (or the wait for the next), buys an item with
/// keys and makes it appear in the illustration, and hands a finished area's reward to the reward popup.
/// </summary>
public sealed partial class UI_Collectibles : UIBehaviour
{
    private string signature = "";
    private string shownArea = "";
    private float sinceRefresh;

    public required CollectiblesSystem collectibles { get; init; }

    /// <summary>Where the back button leads when there is no level to go back to.</summary>
    public required UIStateBase backState { get; init; }

    public required UIStateBase introState { get; init; }

    public required UIStateBase notEnoughKeysState { get; init; }

    public required ArgsEvent onReward { get; init; }

    /// <summary>Makes the bundle of one of an area's rewards by its id and amount; none for an id the game does not pay.</summary>
    public required Func<string, int, PackReward?> rewardBundle { get; init; }

    public required LocalizedText title { get; init; }

    public required Label keysText { get; init; }

    public required LocalizedText timeText { get; init; }

    /// <summary>Holds the illustration of the area on show.</summary>
    public required SceneObject picture { get; init; }

    public required ItemPlate[] plates { get; init; }

    public required SceneObject running { get; init; }

    public required SceneObject waiting { get; init; }

    public required LocalizedText nextText { get; init; }

    /// <summary>The illustration of the area on show; none while no event runs.</summary>
    public AreaView? View { get; private set; }

    /// <summary>An area is under way and its items can be bought.</summary>
    public bool IsPlayable => collectibles is { IsEventEnabled: true, IsEventUnlocked: true } && collectibles.currentEvent.currentEventData is not null;

    private CollectibleCurrentEvent Current => collectibles.currentEvent;

    public override void ActivateContent()
    {
        base.ActivateContent();
        collectibles.Refresh();
        signature = "";
        revealing = false;
        Refill();
    }

    protected override double IdleSeconds => IsOpen ? 0 : double.PositiveInfinity;

    protected override void Update()
    {
        if (!IsOpen)
        {
            return;
        }

        sinceRefresh += Time.UnscaledDelta;
        if (sinceRefresh < 0.25f)
        {
            return;
        }

        sinceRefresh = 0;
        Refill();
        if (revealing || uiSystem.CurrentState != activeStates[0])
        {
            return;
        }

        // The first visit opens with the introduction, once this screen has settled on top.
        if (!collectibles.MainTutorialFinished && IsPlayable)
        {
            introState.Activate();
            return;
        }

        PayFinishedArea();
    }

    /// <summary>The back button and key: back to play with the level in hand, or back to the menu.</summary>
    public void OnBack() => collectibles.NavigateBack(backState);

    // Redraws what changed: the event, its items, the keys, the time.
    private void Refill()
    {
        var data = Current.currentEventData;
        var playable = IsPlayable;
        running.SetActive(playable);
        waiting.SetActive(!playable);
        if (!playable)
        {
            title.Set("collectibles_title");
            nextText.Set("collectibles_next_in", TimeText(collectibles.CooldownLeft));
            signature = "";
            return;
        }

        timeText.Set("collectibles_time_left", TimeText(collectibles.TimeLeft));
        var look = data!.id + "|" + string.Join(',', Current.completedTasks.Value) + "|" + Current.tokens.Value;
        if (look == signature)
        {
            return;
        }

        signature = look;
        title.Set(AreaNameKey(data));
        if (shownArea != data.id || View is null)
        {
            View?.Object.DestroyNow();
            View = AreaView.Build(picture, CollectibleAreas.For(data.id), cover: false, corner: 36);
            shownArea = data.id;
        }

        keysText.Text = Current.tokens.Value.ToString(CultureInfo.InvariantCulture);
        var tasks = Current.resourcesData!.tasks;
        var area = CollectibleAreas.For(data.id);
        for (var i = 0; i < plates.Length; i++)
        {
            if (i >= tasks.Count)
            {
                plates[i].Object.SetActive(false);
                continue;
            }

            plates[i].Show(area.Items.ElementAtOrDefault(i)?.Picture, tasks[i].cost, IsBought(i), Current.tokens.Value >= tasks[i].cost);
        }

        if (!revealing)
        {
            View.Show(IsBought);
        }
    }

    private bool IsBought(int index) => Current.resourcesData?.tasks.ElementAtOrDefault(index) is { } task && Current.completedTasks.Value.Contains(task.id);

    private string TimeText(TimeSpan t) => EventTime.Text(Object.GetComponentInParent<UiKit>(), t);

    /// <summary>The text key of an area's name.</summary>
    public static string AreaNameKey(CollectibleEventData data) => "collectibles_area_" + (data.eventName.Length > 0 ? data.eventName : data.id);
}
