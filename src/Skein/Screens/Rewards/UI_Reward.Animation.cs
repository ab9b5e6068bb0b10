using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Rewards;

public sealed partial class UI_Reward
{
    /// <summary>Where the lid sits on the closed box.</summary>
    public static readonly Vector2 LidHome = new(0, 205);

    /// <summary>The size the shake swings the box to; an odd number of swings leaves it there, open.</summary>
    public const float ShakeScale = 1.2f;

    /// <summary>The box closed and still, the rows hidden, the buttons invisible and asleep.</summary>
    public void ResetLook()
    {
        rewardBoxRoot.KillTweens();
        rewardBoxTop.Object.KillTweens();
        rewardBoxRoot.LocalScale = Vector2.One;
        rewardBoxRoot.LocalRotation = 0;
        rewardBoxTop.Object.AnchoredPosition = LidHome;
        rewardBoxTop.Object.LocalRotation = 0;
        rewardBoxTop.Alpha = 1;
        boxGlow.Alpha = 0;
        boxGlow.Object.SetActive(false);
        flare.Alpha = 1;
        ribbon.LocalScale = Vector2.Zero;
        stars.LocalScale = Vector2.Zero;
        rewardsRoot.LocalScale = Vector2.Zero;
        buttons.Interactable = false;
        buttons.Alpha = 0;
    }

    public IEnumerable<Wait> OpenAnimation()
    {
        yield return Wait.Seconds(0.3f);
        stars.ScaleTo(1, 0.6f, Ease.OutBack);
        yield return Wait.Seconds(0.2f);

        ribbon.Value(0f, 1f, 0.2f, v => ribbon.LocalScale = ribbon.LocalScale with { Y = v }).SetEase(Ease.OutBack);
        ribbon.Value(0f, 1f, 0.5f, v => ribbon.LocalScale = ribbon.LocalScale with { X = v }).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.3f);

        // The shake: five swings of size and tilt, back and forth.
        rewardBoxRoot.ScaleTo(ShakeScale, 0.3f).SetLoops(5, LoopType.Yoyo);
        rewardBoxRoot.RotateTo(1, 0.2f).SetLoops(5, LoopType.Yoyo);
        yield return Wait.Seconds(1.2f);

        var lid = rewardBoxTop.Object;
        lid.Value(LidHome.Y, 400f, 0.5f, v => lid.AnchoredPosition = lid.AnchoredPosition with { Y = v }).SetEase(Ease.OutCirc);
        lid.Value(LidHome.X, 100f, 0.5f, v => lid.AnchoredPosition = lid.AnchoredPosition with { X = v }).SetEase(Ease.OutCirc);
        lid.RotateTo(-45, 0.5f);
        particleBurst.Play();
        yield return Wait.Seconds(0.4f);

        rewardsRoot.ScaleTo(1, 0.3f, Ease.InOutSine);
        rewardBoxTop.FadeTo(0, 0.4f);
        boxGlow.Object.SetActive(true);
        boxGlow.FadeTo(1, 0.3f);
        flare.FadeTo(0, 0.3f);
        rewardBoxRoot.RotateTo(0, 0.1f);
        yield return Wait.Seconds(0.4f);

        buttons.Interactable = true;
        buttons.FadeTo(1, 0.5f);
    }
}
