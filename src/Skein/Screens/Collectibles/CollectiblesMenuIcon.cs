using System.Numerics;
using Skein.Engine;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.UI;

namespace Skein.Screens.Collectibles;

/// <summary>
/// The collectibles event's icon on the main menu: shown while the event is switched on, locked with a padlock below
/// its level, its caption the time left of the area under way. A tap opens the event with no level to continue, or,
/// while locked, shakes and says the level that opens it.
/// </summary>
public sealed class CollectiblesMenuIcon : UIBehaviour_Component
{
    private float since = 1;
    private EventCaption? text;

    public required CollectiblesSystem collectibles { get; init; }

    public required Button button { get; init; }

    public required SceneObject padlock { get; init; }

    public required LocalizedText caption { get; init; }

    /// <summary>Says that the event opens at a level.</summary>
    public required Action<int> lockedTooltip { get; init; }

    /// <summary>Makes the text of a time span.</summary>
    public required Func<TimeSpan, string> timeText { get; init; }

    private bool subscribed;

    public bool Unlocked => collectibles.IsEventUnlocked;

    public override void Activated()
    {
        base.Activated();
        if (!subscribed)
        {
            subscribed = true;
            button.OnClick += Click;
        }

        since = 1;
        text?.Reset();
        Show();
    }

    /// <summary>A tap: a bounce and the event when unlocked; otherwise a shake and the level that opens it.</summary>
    public void Click()
    {
        Object.KillTweens(complete: true);
        if (Unlocked)
        {
            Object.PunchScale(new Vector2(0.15f, 0.15f), 0.3f, vibrato: 4);
            collectibles.OpenFromMenu();
            return;
        }

        Object.ShakePosition(0.35f, strength: 12, vibrato: 12);
        lockedTooltip(collectibles.Rules.unlockLevel);
    }

    protected override void Update()
    {
        since += Time.UnscaledDelta;
        if (since >= 1)
        {
            since = 0;
            Show();
        }
    }

    // The text changes only when a number it shows does, so a still menu stays still.
    private void Show()
    {
        var on = collectibles.isEventEnabled.Value && collectibles.initialized;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].SetActive(on);
        }

        if (!on)
        {
            return;
        }

        padlock.SetActive(!Unlocked);
        var running = Unlocked && collectibles.IsEventEnabled;
        text ??= new EventCaption(caption, timeText, "collectibles_menu_time", "collectibles_menu");
        text.Show(running, running ? collectibles.TimeLeft : TimeSpan.Zero);
    }
}
