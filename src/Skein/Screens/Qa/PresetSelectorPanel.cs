/*
 * Builds a scrolling panel from a list of preset names and passes each press on to the remote
 * configuration system. Show discards the earlier panel, builds the rows and instantiates the
 * screen; the presses then report through the status line, which the panel keeps in a field for
 * that purpose. Applying a preset runs in the background and returns to the main thread for its
 * report, while clearing one happens within the press.
 */
using System.Numerics;
using CodeUI;
using Skein.Engine;
using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Skein.Screens.Qa;

/// <summary>
/// The remote-configuration preset selector: the presets the list endpoint offers, a button each to lay one over
/// the fetched values, one to drop the preset in force, and the outcome of the last choice.
/// </summary>
public sealed class PresetSelectorPanel(RemoteConfigSystem remoteConfig) : IPresetSelector
{
    public const string ScreenName = "PresetSelector";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 RowSize = new(980, 90);
    private static readonly Vector2 ButtonSize = new(980, 120);
    private static readonly Color Shade = Color.FromHex("0B0E1CF0");
    private static readonly Color Ink = Color.FromHex("F2F2F7");

    private ScreenWithSafeArea? screen;
    private CodeUI.Text? status;

    /// <summary>The panel's root while it is shown.</summary>
    public SceneObject? Root => screen?.SceneObject is { IsDestroyed: false } root ? root : null;

    /// <summary>Shows the panel afresh with <paramref name="presets"/>, replacing one already shown.</summary>
    public void Show(IReadOnlyList<string> presets)
    {
        // The check comes before Close, so a null list throws and leaves a panel already on screen
        // standing.
        ArgumentNullException.ThrowIfNull(presets);
        Close();
        status = Line(Describe(presets.Count), "status");
        // An empty list still gives four rows: the title, the status line, the clear button and
        // the close button.
        List<Element> rows = [Line("Remote config presets", "title", FontStyles.Bold), status];
        rows.AddRange(presets.Select(name => (Element)Button(name, "Preset " + name, () => Apply(name))));
        rows.Add(Button("Clear preset", "Clear preset", ClearPreset));
        rows.Add(Button("Close", "Close presets", Close));
        screen = new ScreenWithSafeArea(ScreenName, order: 960, children:
        [
            new CodeUI.Image("shade", color: Shade, children: [new VerticalScroll(spacing: 14, children: rows)]),
        ]);
        screen.Instantiate(null);
    }

    public void Close()
    {
        // Root is null when nothing is shown or the object is already destroyed, so closing twice
        // does nothing the second time.
        Root?.Destroy();
        screen = null;
    }

    private string Describe(int count) =>
        (count == 0 ? "No presets could be loaded: the list address is not set or did not answer." : count + " presets.")
        + " In force: " + (remoteConfig.ActivePreset ?? "none") + ".";

    private void Apply(string name)
    {
        status?.UpdateText("Applying " + name + "...");
        // The task is not awaited, so the press returns at once. After ConfigureAwait(false) the
        // continuation may be on a pool thread, hence the dispatcher for the text update.
        _ = Task.Run(async () =>
        {
            var applied = await remoteConfig.ApplyPresetAsync(name).ConfigureAwait(false);
            Dispatcher.RunOnMain(() => status?.UpdateText(applied ? name + " is in force." : name + " could not be applied; the values are unchanged."));
        });
    }

    private void ClearPreset()
    {
        remoteConfig.ClearPreset();
        status?.UpdateText("No preset is in force.");
    }

    private static CodeUI.Text Line(string text, string name, FontStyles style = FontStyles.Normal) =>
        new(text, name, Ink, anchorMin: Centre, anchorMax: Centre, sizeDelta: RowSize, fontStyle: style);

    private static ButtonWithText Button(string text, string name, Action onClick) =>
        new(text, onClick, name: name, anchorMin: Centre, anchorMax: Centre, sizeDelta: ButtonSize);
}
