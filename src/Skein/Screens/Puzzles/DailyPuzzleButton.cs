using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>One puzzle of a daily or weekly grid: its number, the solved or unsolved look, and the tap that starts it.</summary>
public sealed class DailyPuzzleButton : Component
{
    private Action<int>? onClickCallback;

    public required Button button { get; init; }

    public required Label text { get; init; }

    /// <summary>The ring of a puzzle still to solve.</summary>
    public required Card incomplete { get; init; }

    /// <summary>The soft fill of a solved puzzle.</summary>
    public required Card complete { get; init; }

    public required Card checkMark { get; init; }

    /// <summary>The kit tile the button is drawn on; it keeps the surface, the number and the tick in the theme.</summary>
    public required Tile tile { get; init; }

    /// <summary>The puzzle number, from 1.</summary>
    public int levelId { get; private set; }

    public Label Text => text;

    public Card Incomplete => incomplete;

    public Card Complete => complete;

    public Card CheckMark => checkMark;

    public bool IsCompleted { get; private set; }

    /// <summary>Shows puzzle <paramref name="id"/> under <paramref name="label"/>; a tap calls <paramref name="callback"/> with the id.</summary>
    public void SetButton(string label, int id, bool isCompleted, Action<int> callback)
    {
        onClickCallback = callback;
        levelId = id;
        IsCompleted = isCompleted;
        text.Text = label;
        Object.Name = label;
        tile.State = isCompleted ? TileState.Done : TileState.Open;
        incomplete.Enabled = !isCompleted;
        complete.Object.SetActive(isCompleted);
        checkMark.Object.SetActive(isCompleted);
        button.OnClick -= OnClick;
        button.OnClick += OnClick;
    }

    /// <summary>Solved puzzles stay playable, so a solved one can be played again.</summary>
    public void OnClick() => onClickCallback?.Invoke(levelId);
}
