using System.Numerics;
using Skein.Engine;
using Zarnel.UI;

namespace Zarnel.JigsawPuzzle;

/// <summary>The jigsaw event's icon on the main menu: shown while an event is set, opening the event or telling why not.</summary>
public sealed class JigsawPuzzleIcon : UIBehaviour_Component
{
    private bool listening;

    public required JigsawSystem jigsaw { get; init; }

    public required Button button { get; init; }

    /// <summary>Opened by a tap once the unlock level is reached but no event runs yet.</summary>
    public required UIStateBase lockedState { get; init; }

    /// <summary>Whether a tap opens the event; by default once it is unlocked and running.</summary>
    public Func<bool>? isUnlocked { get; init; }

    /// <summary>Applies the current theme to the icon's art.</summary>
    public Action? applyTheme { get; init; }

    public bool Unlocked => isUnlocked?.Invoke() ?? (jigsaw.UnlockLvlReached && jigsaw.IsEventRunning);

    public override void Activated()
    {
        base.Activated();
        applyTheme?.Invoke();
        if (!listening)
        {
            listening = true;
            jigsaw.currentEvent.CurrentEventChanged += Show;
            button.OnClick += Click;
        }

        Show();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        Stop();
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    /// <summary>A tap: a bounce and the event's popup when unlocked; otherwise a shake, then the waiting state or the locked tooltip.</summary>
    public void Click()
    {
        if (Unlocked)
        {
            Object.KillTweens(complete: true);
            Object.PunchScale(new Vector2(0.15f, 0.15f), 0.3f, vibrato: 4);
            jigsaw.OpenJigsawPopup();
            return;
        }

        Object.KillTweens(complete: true);
        Object.ShakePosition(0.35f, strength: 12, vibrato: 12);
        if (jigsaw.UnlockLvlReached)
        {
            lockedState.Activate();
        }
        else
        {
            jigsaw.ShowEventLockedTooltip();
        }
    }

    private void Show() => Object.SetActive(jigsaw.currentEvent.currentEventData is not null);

    private void Stop()
    {
        if (listening)
        {
            listening = false;
            jigsaw.currentEvent.CurrentEventChanged -= Show;
            button.OnClick -= Click;
        }
    }
}
