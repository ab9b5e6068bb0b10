using Skein.Engine;
using Skein.Ui;
using Zarnel.JigsawPuzzle;

namespace Skein.Screens.Events;

/// <summary>The caption under the jigsaw's menu icon: the time left of the running event, or the event's name; and the icon's padlock and glint.</summary>
public sealed class JigsawMenuCaption : Component
{
    private float since = 1;
    private EventCaption? text;

    public required JigsawSystem jigsaw { get; init; }

    public required LocalizedText caption { get; init; }

    /// <summary>Makes the text of a time span.</summary>
    public required Func<TimeSpan, string> timeText { get; init; }

    /// <summary>A glint on the icon, shown while the player can play the event.</summary>
    public SceneObject? glint { get; init; }

    /// <summary>The padlock on the icon, shown until the player reaches the event's level.</summary>
    public SceneObject? padlock { get; init; }

    protected override void Update()
    {
        since += Time.UnscaledDelta;
        if (since < 1)
        {
            return;
        }

        since = 0;

        // The text changes only when a number it shows does, so a still menu stays still.
        var unlocked = jigsaw.UnlockLvlReached;
        if (padlock is not null && padlock.ActiveSelf == unlocked)
        {
            padlock.SetActive(!unlocked);
        }

        var running = jigsaw.IsEventRunning && unlocked;
        if (glint is not null && glint.ActiveSelf != running)
        {
            glint.SetActive(running);
        }

        text ??= new EventCaption(caption, timeText, "jigsaw_menu_time", "pack_jigsaw");
        text.Show(running, running ? jigsaw.TimeLeft : TimeSpan.Zero);
    }
}
