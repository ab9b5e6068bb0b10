using System.Globalization;
using Skein.Engine;
using Skein.Flow;
using Skein.Packs;
using Skein.TimeTrial;
using Skein.Ui;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.TimeTrialLost;

/// <summary>
/// The popup the level controller opens when the time-trial countdown runs out, over the level that stays built
/// beneath: how many colours were joined, extra seconds for a rewarded advert (more with each use in a level, up
/// to a limit), restarting the level, or leaving for the menu.
/// </summary>
public sealed partial class UI_TimeTrialLost : UIBehaviour
{
    /// <summary>The interstitial placement asked for before a restart, which waits for it to close.</summary>
    public const string RestartPlacement = "time_trial_restart";

    /// <summary>The interstitial placement asked for once the level has been left.</summary>
    public const string ReturnPlacement = "time_trial_return";

    private TimeTrialExtraTime? offer;
    private int promisedSeconds;

    public required AdsSystem adsSystem { get; init; }

    /// <summary>The level controller's restart event.</summary>
    public required SimpleEvent restartEvent { get; init; }

    public required GameManager gameManager { get; init; }

    public required TimeTrialConfigVariable_Configurable timeTrialConfig { get; init; }

    /// <summary>The offer's seconds: "+15s".</summary>
    public required Label timeToAdd { get; init; }

    /// <summary>The colours joined, inside the extra-time panel.</summary>
    public required LocalizedText solvedFlowsVAdPanel { get; init; }

    /// <summary>The colours joined, shown in the panel's place when there is no offer.</summary>
    public required LocalizedText solvedFlows { get; init; }

    /// <summary>The extra-time offer with its rewarded-advert button.</summary>
    public required SceneObject rewardedAdPanel { get; init; }

    /// <summary>The level controller's level-start event, raised at every level start but not at a restart.</summary>
    public required SimpleEvent OnStartLevelLogEvent { get; init; }

    /// <summary>The pack registry: only a new time-trial level starts the offer afresh.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>The big stopwatch that rings as the popup opens.</summary>
    public SceneObject? bigTimer { get; init; }

    /// <summary>Menu and Restart as they sit beside the offer.</summary>
    public required SceneObject buttonsBesideOffer { get; init; }

    /// <summary>Menu and Restart, Restart leading, when there is no offer.</summary>
    public required SceneObject buttonsAlone { get; init; }

    /// <summary>The entry of the offer's list that the next extra time grants.</summary>
    public int currentRewardIndex => Offer.Index;

    /// <summary>Extra times taken in this level.</summary>
    public int usedPerLevelCounter => Offer.Uses;

    private TimeTrialExtraTime Offer => offer ??= new TimeTrialExtraTime(() => timeTrialConfig.Value);

    protected override void Awake()
    {
        base.Awake();
        OnStartLevelLogEvent.Subscribe(OnStartLevel);
    }

    protected override void OnDestroy()
    {
        OnStartLevelLogEvent.Unsubscribe(OnStartLevel);
        base.OnDestroy();
    }

    /// <summary>Fills the popup: the offer when it can be made now, and the colours joined.</summary>
    public override void OnOpened()
    {
        base.OnOpened();
        var offered = Offer.CanOffer(adsSystem.rewardedAds.IsReady);
        rewardedAdPanel.SetActive(offered);
        solvedFlows.Object.SetActive(!offered);
        buttonsBesideOffer.SetActive(offered);
        buttonsAlone.SetActive(!offered);

        // A record whose list of seconds is empty makes no offer, and its label is never asked for an entry.
        promisedSeconds = offered ? Offer.Seconds : 0;
        if (offered)
        {
            timeToAdd.Text = "+" + promisedSeconds.ToString(CultureInfo.InvariantCulture) + "s";
            timeToAdd.Object.PunchScale(new(0.16f), 0.5f, vibrato: 4).SetDelay(0.8f);
        }

        var (completed, flows) = (gameManager.CompletedFlows, gameManager.Flows);
        solvedFlows.Set("time_trial_solved_flows", completed, flows);
        solvedFlowsVAdPanel.Set("time_trial_solved_flows", completed, flows);
        bigTimer?.PunchRotation(14, 0.9f, vibrato: 9).SetDelay(0.2f);
    }

    /// <summary>The extra-time button's advert completed: the popup closes and the countdown starts again.</summary>
    public void AddTime()
    {
        // The seconds the popup promised as it opened: a fetch while the advert played cannot take them back.
        var seconds = promisedSeconds;
        promisedSeconds = 0;
        Offer.Take();
        uiSystem.ClearAllPopups();
        if (seconds > 0)
        {
            gameManager.AddTimeToTimeTrialTimer(seconds);
        }
    }

    /// <summary>Moves the offer on; the last entry repeats once the list is used up.</summary>
    public void IncreaseRewardIndex() => Offer.IncreaseRewardIndex();

    /// <summary>A new time-trial level: the offer starts again from its first entry.</summary>
    public void OnStartLevel()
    {
        if (packManager.PackType == PackTypes.TimeTrial)
        {
            Offer.Reset();
        }
    }
}
