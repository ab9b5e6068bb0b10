using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Flow;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Ads;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.JigsawPuzzle;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.Qa;

/// <summary>
/// The QA screen: one row per debug action (a label, a button and, for actions that take a number, a number
/// field), the in-level actions while a level is played and the menu actions otherwise. It keeps nothing of its
/// own between openings; every change goes through the public operations of the service it concerns.
/// </summary>
public sealed partial class UI_Debug : UIBehaviour
{
    /// <summary>Held for the wiring; the screen does not read them.</summary>
    public required UIStateBase debugState { get; init; }

    public required UIStateBase menuState { get; init; }

    /// <summary>The board's state, opened when a test level is launched.</summary>
    public required UIStateBase gameState { get; init; }

    public required UIStateBase timeTrialState { get; init; }

    /// <summary>One action row: children "Label", "Button" and "Input" (the number field, off unless the action takes one).</summary>
    public required Template<SceneObject> panelTemplate { get; init; }

    /// <summary>One variable row: children "Label" and "Value".</summary>
    public required Template<SceneObject> variableInfoTemplate { get; init; }

    /// <summary>The parent of every row.</summary>
    public required SceneObject buttonsRoot { get; init; }

    /// <summary>A line over the rows that says what the last press did, or why it did nothing.</summary>
    public required Label statusText { get; init; }

    public required GameManager gameManager { get; init; }

    public required PlayerProgress playerProgress { get; init; }

    public required Resource_SoftCurrency hintResource { get; init; }

    public required TextAsset levels { get; init; }

    public required TextAsset overridedLevels { get; init; }

    public required ArgsEvent startLevelEvent { get; init; }

    public required PackManager packManager { get; init; }

    public required RemoteConfigSystem remoteConfigSystem { get; init; }

    public required IntVariable weeklyPuzzleCurrentWeek { get; init; }

    public required IntVariable weeklyPuzzleChallengeIndex { get; init; }

    public required IntVariable weeklyPuzzleChallengeProgress { get; init; }

    public required ListVariable_String weeklyPuzzleCompleted { get; init; }

    public required WeeklyPuzzleData weeklyPuzzleData { get; init; }

    public required JigsawSystem jigsawSystem { get; init; }

    public required IntVariable totalLevelsPlayed { get; init; }

    public required AdsSystem adsSystem { get; init; }

    public required DisplayStringValueAsset[] variablesToShow { get; init; }

    public required Resource_SoftCurrency keysResource { get; init; }

    public required CollectiblesSystem collectibeSystem { get; init; }

    public required BoolVariable hintWithAnimationDebugValue { get; init; }

    /// <summary>The number of levels the shipped packs of a mode hold: the highest progress a skip may set.</summary>
    public required Func<PackTypes, PackDifficulty, int> modeLevelCount { get; init; }

    public override void OnOpened()
    {
        base.OnOpened();
        ClearPanel();
        Say("");
        GenerateButtons(gameManager.DebugIsLevelActive() ? GetGameActions() : GetMenuActions());
    }

    /// <summary>Removes every row of earlier openings, action and variable rows alike.</summary>
    public void ClearPanel()
    {
        foreach (var row in buttonsRoot.Children.ToArray())
        {
            row.Destroy();
        }
    }

    /// <summary>One row per entry, in the table's order.</summary>
    public void GenerateButtons(DebugActionTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        foreach (var (key, action) in table)
        {
            var row = panelTemplate.Instantiate(buttonsRoot);
            row.SetActive(true);
            row.LocalScale = Vector2.One;
            // The pieces stand as they are split: the blank after each comma stays at the start of the next one.
            var pieces = key.Split(',');
            TextOf(row, "Label").Text = pieces[0];
            TextOf(row, "Button").Text = pieces[1];
            var button = row.Find("Button")!.GetComponent<Button>()!;
            if (pieces.Length < 3)
            {
                button.OnClick += () => action(0);
                continue;
            }

            var input = row.Find("Input")!;
            var field = input.GetComponentInChildren<TextInput>(includeInactive: true)!;
            field.Text = pieces[2];
            input.SetActive(true);
            button.OnClick += () => RunWithNumber(pieces[0], field.Text, action);
        }
    }

    /// <summary>Adds a row per listed variable after the rows there are; nothing is cleared.</summary>
    public void ShowVariablesInfo(int _)
    {
        foreach (var variable in variablesToShow)
        {
            var row = variableInfoTemplate.Instantiate(buttonsRoot);
            row.SetActive(true);
            row.LocalScale = Vector2.One;
            TextOf(row, "Label").Text = variable.name;
            TextOf(row, "Value").Text = variable.DisplayValue;
        }

        Say(variablesToShow.Length + " saved values listed below the actions.");
    }

    private void RunWithNumber(string label, string text, Action<int> action)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            Say(label + ": \"" + text.Trim() + "\" is not a whole number; nothing was changed.");
            return;
        }

        action(n);
    }

    /// <summary>Shows what the last press did, or why it changed nothing.</summary>
    private void Say(string message) => statusText.Text = message;

    private static Label TextOf(SceneObject row, string child) =>
        row.Find(child)!.Children[0].GetComponent<Label>()!;
}
