using System.Globalization;
using Skein.Engine;
using Zarnel.Storage;

namespace Skein.Screens.Puzzles;

/// <summary>Shows a saved streak counter on its label, and follows it while shown.</summary>
public sealed class StreakNumber : Component
{
    public required IntVariable value { get; init; }

    public required Label label { get; init; }

    protected override void OnEnable()
    {
        Show();
        value.Subscribe(Show);
    }

    protected override void OnDisable() => value.Unsubscribe(Show);

    private void Show() => label.Text = value.Value.ToString(CultureInfo.InvariantCulture);
}
