using Skein.Engine;

namespace Skein.Flow;

/// <summary>A short message that fades in over the menus when a level cannot be played, and fades away by itself.</summary>
public sealed class BadLevelNotice : Component
{
    /// <summary>Seconds the message stays fully shown.</summary>
    public const float HoldSeconds = 2.5f;

    public required Label text { get; init; }

    /// <summary>Fades the whole notice; it takes no hits, so nothing beneath is blocked.</summary>
    public required CanvasGroup group { get; init; }

    /// <summary>Turns a text key into the player's language.</summary>
    public required Func<string, string> localize { get; init; }

    private RoutineHandle showing;

    /// <summary>Whether the message is on screen.</summary>
    public bool IsShown => showing.IsRunning;

    protected override void Awake()
    {
        base.Awake();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        group.Interactable = false;
    }

    /// <summary>Shows the text of <paramref name="textKey"/>; a second call while shown starts the wait again.</summary>
    public void Show(string textKey)
    {
        text.Text = localize(textKey);
        showing.Stop();
        showing = StartRoutine(Showing());
    }

    private IEnumerable<Wait> Showing()
    {
        group.FadeTo(1, 0.2f);
        yield return Wait.Seconds(0.2f + HoldSeconds);
        group.FadeTo(0, 0.4f);
        yield return Wait.Seconds(0.4f);
    }
}
