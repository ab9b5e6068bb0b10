using Skein.Ui;

namespace Skein.Screens.Events;

/// <summary>
/// The caption under an event's menu icon: the time left while the event runs, else its name. The text is set only
/// when a number it shows changes, so a still menu stays still.
/// </summary>
public sealed class EventCaption(LocalizedText caption, Func<TimeSpan, string> timeText, string timeKey, string idleKey)
{
    private (string Key, int A, int B) shown;

    /// <summary>Forgets what is shown, so that the next <see cref="Show"/> sets the text again.</summary>
    public void Reset() => shown = default;

    public void Show(bool running, TimeSpan left)
    {
        var now = running ? EventTime.Parts(left) : (idleKey, 0, 0);
        if (now == shown)
        {
            return;
        }

        shown = now;
        if (running)
        {
            caption.Set(timeKey, timeText(left));
        }
        else
        {
            caption.Set(idleKey);
        }
    }
}
