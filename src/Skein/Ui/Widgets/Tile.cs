using Skein.Engine;

namespace Skein.Ui;

/// <summary>Where a level or a day stands, as a <see cref="Tile"/> shows it.</summary>
public enum TileState
{
    Locked,
    Open,
    /// <summary>The one to play next: filled with the accent.</summary>
    Current,
    Done,
}

/// <summary>
/// The look of a square tile of a level or day grid made by <see cref="Kit.Tile"/>: its surface, its
/// number or padlock and its tick follow <see cref="State"/> and the theme; a locked tile takes no clicks.
/// </summary>
public sealed class Tile : KitPart
{
    private TileState state;

    public required Card Surface { get; init; }

    public required Label Number { get; init; }

    public required Image Padlock { get; init; }

    public required SceneObject Tick { get; init; }

    public bool FreeMode { get; init; }

    public TileState State
    {
        get => state;
        set
        {
            state = value;
            if (IsActiveAndEnabled)
            {
                Apply();
            }
        }
    }

    public override void Apply()
    {
        var p = Palette;
        var (accent, onAccent) = p.AccentFor(FreeMode);
        var current = state == TileState.Current;
        // Tiles sit on a screen's backdrop, so they take the card colour and its shadow to stand off it.
        Surface.Color = current ? accent : p.Card;
        Surface.ShadowColor = p.Shadow;
        Number.Object.SetActive(state != TileState.Locked);
        Number.Color = current ? onAccent : p.TextPrimary;
        Padlock.Object.SetActive(state == TileState.Locked);
        Padlock.Color = p.TextSecondary;
        Tick.SetActive(state == TileState.Done);
        if (Object.GetComponent<Button>() is { } button)
        {
            button.Interactable = state != TileState.Locked;
        }
    }
}
