using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Screens.Qa;

/// <summary>The rows that go to a service: adverts, remote presets, the two events, the currencies and the level.</summary>
public sealed partial class UI_Debug
{
    /// <summary>The longest event delay a row may set, in seconds: a year, well inside the saved deadlines' range.</summary>
    public const int LongestEventDelay = 366 * 24 * 3600;

    public void LaunchTimeTrialMode(int _) => timeTrialState.Activate();

    public void LaunchConfigs(int _) => remoteConfigSystem.OpenPresetSelector();

    public void LaunchMediationDebugger(int _) => adsSystem.ShowMediationDebugger();

    public void HideAdBanner(int _)
    {
        Facade.Instance?.Execute(AdsCommands.ShowBanner, false, false);
        Say("The banner is hidden.");
    }

    /// <summary>Flips the switch the hint drawing reads, then rebuilds the rows so that the key shows the new value.</summary>
    public void ToggleHintWithAnimationValue(int _)
    {
        hintWithAnimationDebugValue.Value = !hintWithAnimationDebugValue.Value;
        OnOpened();
    }

    public void WinLevel(int _)
    {
        gameManager.CheatWin();
        uiSystem.ClearAllPopups();
    }

    public void AddHints(int n) => Add("Hints", hintResource, n);

    public void AddGoldKeys(int n) => Add("Gold keys", keysResource, n);

    public void ZeroGoldKeys(int _)
    {
        keysResource.Value = 0;
        Say("Gold keys: 0.");
    }

    public void JigsawCompletePart(int _) => jigsawSystem.DebugCompletePart(0);

    public void JigsawCompletePieces(int n)
    {
        if (n < 0)
        {
            Say($"Jigsaw Complete Pieces Except: {Shown(n)} pieces cannot stay open; give 0 or more.");
            return;
        }

        jigsawSystem.DebugCompletePieces(n);
    }

    public void JigsawFinishCurrentEvent(int _) => jigsawSystem.DebugFinishCurrentEvent();

    public void JigsawStartNextEvent(int _) => jigsawSystem.DebugStartNextEvent();

    public void JigsawNextEventCooldown(int n)
    {
        if (IsDelay("Jigsaw Next Event Cooldown", n))
        {
            jigsawSystem.DebugNextEventCooldown(n);
            Say($"The next jigsaw event starts in {Shown(n)} s.");
        }
    }

    public void JigsawCurrentEventTime(int n)
    {
        if (IsDelay("Jigsaw Current Event Time Left", n))
        {
            jigsawSystem.DebugCurrentEventTimeLeft(n);
            Say($"The jigsaw event ends in {Shown(n)} s.");
        }
    }

    public void CollectibleCompleteTasks(int _) => collectibeSystem.DebugCompleteTasks();

    public void JumpToCollectible(int n)
    {
        var areas = collectibeSystem.Events.Length;
        if (n < 1 || n > areas)
        {
            Say(areas == 0
                ? "Collectible area: no areas are loaded; nothing was changed."
                : $"Collectible area: {Shown(n)} is not an area; they are numbered 1 to {Shown(areas)}.");
            return;
        }

        collectibeSystem.DebugSetEventIndex(n - 1);
        Say($"Collectible area {Shown(n)} is the current one.");
    }

    /// <summary>Sets the balance directly, without the award's reports; it stays within 0 and the largest balance.</summary>
    private void Add(string name, IntVariable resource, int n)
    {
        resource.Value = (int)Math.Clamp((long)resource.Value + n, 0, int.MaxValue);
        Say($"{name}: {Shown(resource.Value)}.");
    }

    private bool IsDelay(string label, int seconds)
    {
        if (seconds is >= 0 and <= LongestEventDelay)
        {
            return true;
        }

        Say($"{label}: {Shown(seconds)} s is not a delay the event can keep; give 0 to {Shown(LongestEventDelay)}.");
        return false;
    }
}
