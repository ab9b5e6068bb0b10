using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>The template of a day button: a kit tile with a ring for a puzzle to solve and a soft fill for a solved one.</summary>
public static class PuzzleTile
{
    public static Template<DailyPuzzleButton> Template(float size) => new(parent => Make(parent, size));

    private static DailyPuzzleButton Make(SceneObject parent, float size)
    {
        var obj = Kit.Tile("", TileState.Open, null, size, freeMode: true, name: "Puzzle");
        obj.SetParent(parent);
        var tile = obj.GetComponent<Tile>()!;

        // Today's few large tiles carry their numbers larger than a level grid's.
        var number = tile.Number.Object;
        if (number.GetComponent<TextFit>() is { } fit && size > 200)
        {
            number.RemoveComponent(fit);
            tile.Number.Style = tile.Number.Style with { Size = size * 0.26f };
            number.AddComponent(new TextFit { MinSize = fit.MinSize, MaxSize = size * 0.26f });
        }

        // Both looks lie on the tile's surface, under its number and tick.
        var ring = Layer(obj, "Ring", size);
        ring.OutlineWidth = Math.Max(3, size * 0.03f);
        var fill = Layer(obj, "Solved", size);
        return obj.AddComponent(new DailyPuzzleButton
        {
            button = obj.GetComponent<Button>()!,
            text = tile.Number,
            incomplete = ring,
            complete = fill,
            checkMark = tile.Tick.GetComponent<Card>()!,
            tile = tile,
        });
    }

    private static Card Layer(SceneObject tile, string name, float size)
    {
        var layer = new SceneObject(name, tile);
        layer.Stretch(0);
        layer.SetAsFirstSibling();
        layer.AddComponent(new LayoutElement { IgnoreLayout = true });
        return layer.AddComponent(new Card { CornerRadius = size * 0.24f, ShadowColor = Color.Clear, RaycastTarget = false });
    }
}
