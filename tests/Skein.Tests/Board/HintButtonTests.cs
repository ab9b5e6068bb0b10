/*
 * Checks what a press on the hint button does with hints, without hints and between levels, and
 * how the count badge and the advert icon take turns. The constructor wires the button to an
 * AdButtonBed's hint currency, adverts and settings, then lets 1.5 seconds pass before a test
 * begins. The uses counter follows the OnHintUsed event and the presenter lists the adverts shown,
 * so together they tell a spent hint from an advert offer.
 */
using Skein.Board;
using Skein.Engine;
using Skein.Tests.Ads;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class HintButtonTests : IDisposable
{
    private readonly AdButtonBed bed = new(LocalAdProvider.ModeRewarded);
    private readonly SimpleEvent used = new() { name = "OnHintUsed" };
    /// <summary>
    /// True by default, so a test starts inside a level unless it sets this to false.
    /// </summary>
    private readonly BoolVariable levelActive = new() { key = "IsLevelActive", _defaultValue = true };
    private readonly HintButton button;
    private Label amount = null!;
    private int uses;

    public HintButtonTests()
    {
        used.Subscribe(() => uses++);
        var badge = new SceneObject("HintAmount", bed.Root);
        amount = new SceneObject("Count", badge).AddComponent(new Label());
        var adsSlot = new SceneObject("AdsIconOnHint", bed.Root);
        // The art starts 25 units up, so a test can see the button move it to the origin once no
        // hints are left.
        var art = new SceneObject("Graphics", bed.Root) { LocalPosition = new(0, 25) }.AddComponent(new Image());
        button = bed.Add(group => new HintButton
        {
            adsIconRoot = group,
            adsSystem = bed.Ads,
            uiSystem = bed.UI,
            baseReward = new IntVariable_Configurable { key = "hintAdReward", _defaultValue = 2 },
            currency = bed.Hints,
            adsCounter = bed.AdsCounter,
            adSource = "hint",
            noAds = bed.NoAds,
            adConfig = bed.Config,
            internetReachability = bed.Net,
            noConnectionState = bed.NoConnection,
            HintAmount = badge,
            AdsIconOnHint = adsSlot,
            OnHintUsed = used,
            IsLevelActive = levelActive,
            graphics = art,
            hintAmountText = amount,
        });
        bed.Pass(1.5f);
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Both counts are needed: with one hint a press could spend it, with none it could start an
    /// advert, and an inactive level has to block both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BetweenLevelsAPressSpendsNothingAndStartsNoAdvert(int hints)
    {
        SetHints(hints);
        levelActive.Value = false;
        bed.Pass(0.1f);

        bed.Press(button);
        bed.Pass(1);
        Assert.Equal(hints, bed.Hints.Value);
        Assert.Equal(0, uses);
        Assert.Empty(bed.Presenter.Shown);
    }

    [Fact]
    public void TheLastHintIsSpentOnceAndTheAdvertIconTakesTheBadgesPlace()
    {
        SetHints(1);
        Assert.True(button.HintAmount.ActiveSelf);
        Assert.False(button.AdsIconOnHint.ActiveSelf);
        Assert.Equal("1", amount.Text);

        bed.Press(button);
        Assert.Equal(0, bed.Hints.Value);
        Assert.Equal(1, uses);
        Assert.False(button.HintAmount.ActiveSelf);
        Assert.True(button.AdsIconOnHint.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(0, 0), button.graphics.Object.LocalPosition);
        Assert.Empty(bed.Presenter.Shown);
    }

    [Fact]
    public void WithNoHintsAPressOffersTheAdvertAndItsRewardBringsTheBadgeBack()
    {
        SetHints(0);
        bed.Press(button);
        bed.Pass(0.1f);
        var card = Assert.Single(bed.Presenter.Shown);
        // Asking for the advert is not a use of a hint, and neither is its reward: the count is
        // still zero at the end, and the player has to press again.
        Assert.Equal(0, uses);

        // The reward is baseReward's default of 2, so the balance goes from 0 to 2 and the badge
        // returns with that number.
        card.Finish(true);
        bed.Pass(0.2f);
        Assert.Equal(2, bed.Hints.Value);
        Assert.True(button.HintAmount.ActiveSelf);
        Assert.False(button.AdsIconOnHint.ActiveSelf);
        Assert.Equal("2", amount.Text);
        Assert.Equal(0, uses);
    }

    [Fact]
    public void TheBadgeFollowsHintsPaidElsewhereWhileTheScreenIsShownOnly()
    {
        SetHints(0);
        // The award goes straight to the currency, so the badge can change only because the button
        // listens to the balance.
        bed.Hints.Award(3, "reward_popup");
        bed.Pass(0.1f);
        Assert.True(button.HintAmount.ActiveSelf);
        Assert.Equal("3", amount.Text);

        // After Deactivated the balance rises to 5 while the label keeps its 3, which shows that
        // the button no longer listens.
        button.Deactivated();
        bed.Hints.Award(2, "reward_popup");
        bed.Pass(0.1f);
        Assert.Equal("3", amount.Text);
    }

    /// <summary>
    /// Sets the balance and lets a moment pass, so that the badge and the icon have caught up
    /// before a test reads them or presses the button.
    /// </summary>
    private void SetHints(int hints)
    {
        bed.Hints.Value = hints;
        bed.Pass(0.1f);
    }
}
