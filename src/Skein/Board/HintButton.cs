using System.Globalization;
using System.Numerics;
using Skein.Ads;
using Skein.Engine;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Board;

/// <summary>The HUD's hint button: spends one hint when the player holds any, and otherwise offers an advert that pays hints.</summary>
public sealed class HintButton : RewardedAdButton
{
    /// <summary>The source reported with every hint spent here.</summary>
    public const string SpendSource = "hint_button";

    // An advert that finishes loading just after the board opens should show its icon without waiting for the next check.
    private static readonly double[] LateChecks = [2.5, 5];

    /// <summary>The badge with the number of hints, shown while any are left.</summary>
    public required SceneObject HintAmount { get; init; }

    /// <summary>The advert icon shown in the badge's place when no hint is left.</summary>
    public required SceneObject AdsIconOnHint { get; init; }

    /// <summary>Raised after one hint was spent; the level controller draws the hint.</summary>
    public required SimpleEvent OnHintUsed { get; init; }

    /// <summary>A level is being played; presses between levels are ignored.</summary>
    public required BoolVariable IsLevelActive { get; init; }

    /// <summary>The button's art, which the HUD's bounce moves and which comes to rest here.</summary>
    public required Image graphics { get; init; }

    /// <summary>The number on the badge, when the badge has one.</summary>
    public Label? hintAmountText { get; init; }

    private int Hints => currency?.Value ?? 0;

    protected override void Awake()
    {
        base.Awake();
        if (currency is null)
        {
            throw new InvalidOperationException("The hint button needs the hint currency to spend and to pay into.");
        }
    }

    public override void Activated()
    {
        base.Activated();
        SetButton();
        currency?.Subscribe(RefreshUi);
        foreach (var seconds in LateChecks)
        {
            Dispatcher.Instance?.Delay(seconds, () => base.RefreshUi());
        }
    }

    public override void Deactivated()
    {
        base.Deactivated();
        currency?.Unsubscribe(RefreshUi);
    }

    /// <summary>The press: a hint when one is left, the rewarded advert otherwise, nothing while no level is played.</summary>
    public override void OnButtonAction()
    {
        if (!IsLevelActive.Value)
        {
            return;
        }
        if (Hints <= 0)
        {
            base.OnButtonAction();
            return;
        }
        if (currency!.TrySpend(1, SpendSource))
        {
            SetButton();
            OnHintUsed.Invoke();
        }
    }

    /// <summary>Refreshes the advert icon, then the badge.</summary>
    public override void RefreshUi()
    {
        base.RefreshUi();
        SetButton();
    }

    /// <summary>Badge while hints are left, advert icon when none are; the art back at rest.</summary>
    public void SetButton()
    {
        if (Object.IsDestroyed)
        {
            return;
        }
        var hints = Hints;
        HintAmount.SetActive(hints > 0);
        AdsIconOnHint.SetActive(hints <= 0);
        if (hintAmountText is not null)
        {
            hintAmountText.Text = hints.ToString(CultureInfo.InvariantCulture);
        }
        graphics.Object.LocalPosition = Vector2.Zero;
    }
}
