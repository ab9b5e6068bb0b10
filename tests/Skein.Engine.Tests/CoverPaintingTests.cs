using System.Numerics;
using SkiaSharp;

namespace Skein.Engine.Tests;

/// <summary>
/// What lies under a window-sized graphic: hidden by an opaque one and not painted, or dimmed by a see-through one
/// and kept as one picture while it stays still. Every paint here is checked against the whole tree painted again.
/// </summary>
public class CoverPaintingTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>A plain box that counts its paints.</summary>
    private sealed class Counted : Graphic
    {
        public int Paints { get; private set; }

        protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
        {
            Paints++;
            using var paint = new SKPaint { Color = Color.ToSKColor(context.Alpha) };
            canvas.DrawRect(context.Rect, paint);
        }
    }

    /// <summary>A board layer with a counted box, a popup layer over it with a dimmed backdrop and a card that moves every frame.</summary>
    private sealed class Bed : IDisposable
    {
        public Bed()
        {
            Scene = new TestScene(270, 480, checkKeptPictures: true);
            Under = new SceneObject("Under", Scene.Root) { AnchoredPosition = new(-200, 300), SizeDelta = new(300, 300) };
            Box = Under.AddComponent(new Counted { Color = Red });
            Scene.Box("Other", new(200, -300), new(300, 300), new Color(0, 0.6f, 0.2f));
            Layer = new SceneObject("Popups", Scene.Root).Stretch();
            Layer.AddComponent(new Canvas { SortingOrder = 10, OverrideSorting = true });
            var scrim = new SceneObject("Scrim", Layer).Stretch();
            Dim = scrim.AddComponent(new Image { Color = new Color(0, 0, 0, 0.6f) });
            Card = Scene.Box("Card", Vector2.Zero, new(500, 400), Color.White, Layer);
        }

        public TestScene Scene { get; }

        public SceneObject Under { get; }

        public Counted Box { get; }

        public SceneObject Layer { get; }

        public Image Dim { get; }

        public SceneObject Card { get; }

        /// <summary>Moves the card, steps a frame and paints it; returns how often the box under the dim was painted.</summary>
        public int Frame()
        {
            Card.AnchoredPosition += new Vector2(3, 0);
            Scene.Host.Step();
            var (before, checks) = (Box.Paints, Scene.Host.KeptPicturesChecked);

            // The check paints the whole tree once more.
            Scene.Host.Repaint();
            return Box.Paints - before - (Scene.Host.KeptPicturesChecked - checks);
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void AStillUnderlayIsPaintedOnceIntoAKeptPictureWhileThePopupOverItMoves()
    {
        using var bed = new Bed();
        var painted = Enumerable.Range(0, 6).Select(_ => bed.Frame()).ToList();

        // Painted whole, then into the kept picture once it stood still for a frame, then drawn from it.
        Assert.Equal([1, 1, 0, 0, 0, 0], painted);
        Assert.Equal(1, bed.Scene.Engine.Painter.UnderlayCaptures);
        Assert.Equal(6, bed.Scene.Host.KeptPicturesChecked);
    }

    public static TheoryData<string> ChangesBelow() =>
    [
        "colour", "move", "hide", "reorder", "destroy a sibling", "add a child", "parent's size", "canvas order",
        "resize", "clear colour", "dim's alpha",
    ];

    [Theory]
    [MemberData(nameof(ChangesBelow))]
    public void AnyChangeUnderTheDimPaintsItAgainAsAWholePaintWould(string change)
    {
        using var bed = new Bed();
        for (var i = 0; i < 4; i++)
        {
            bed.Frame();
        }
        switch (change)
        {
            case "colour": bed.Box.Color = new Color(0.2f, 0.4f, 1); break;
            case "move": bed.Under.AnchoredPosition += new Vector2(0, -40); break;
            case "hide": bed.Under.SetActive(false); break;
            case "reorder": bed.Under.SetAsLastSibling(); break;
            case "destroy a sibling": bed.Scene.Engine.Find("Other")!.DestroyNow(); break;
            case "add a child": bed.Scene.Box("New", new(0, -600), new(200, 200), Red, bed.Under); break;
            case "parent's size": bed.Under.SizeDelta = new Vector2(200, 500); break;
            case "canvas order": bed.Layer.GetComponent<Canvas>()!.SortingOrder = -1; break;
            case "resize": bed.Scene.Host.Resize(300, 480); break;
            case "clear colour": bed.Scene.Engine.ClearColor = new Color(0.3f, 0.3f, 0.3f); break;
            case "dim's alpha": bed.Dim.Color = new Color(0, 0, 0, 0.3f); break;
        }
        var captures = bed.Scene.Engine.Painter.UnderlayCaptures;

        // Each paint is compared with the whole tree painted again; the picture is kept again once all is still.
        var painted = Enumerable.Range(0, 3).Select(_ => bed.Frame()).ToList();
        Assert.Equal(4 + 3, bed.Scene.Host.KeptPicturesChecked);
        if (change is not ("hide" or "canvas order"))
        {
            Assert.Equal([1, 1, 0], painted);
            Assert.Equal(captures + 1, bed.Scene.Engine.Painter.UnderlayCaptures);
        }
    }

    [Fact]
    public void WhatAnOpaqueWindowSizedGraphicHidesIsNotPaintedUntilItStopsHidingIt()
    {
        using var bed = new Bed();
        bed.Dim.Color = new Color(0.2f, 0.2f, 0.4f);
        var hidden = Enumerable.Range(0, 4).Select(_ => bed.Frame()).ToList();
        Assert.Equal([1, 0, 0, 0], hidden);
        Assert.Equal(new SKColor(51, 51, 102), bed.Scene.Host.PixelAt(2, 2));

        // Under a see-through dim over it, what it hides is still not painted while the dim's underlay keeps changing.
        var over = new SceneObject("Dim", bed.Layer).Stretch();
        over.AddComponent(new Image { Color = new Color(0, 0, 0, 0.5f) });
        var card = bed.Scene.Box("Blinking", new(0, -700), new(200, 200), Red, bed.Layer);
        card.SetAsFirstSibling();
        var blinks = Enumerable.Range(0, 4).Select(_ =>
        {
            card.SetActive(!card.ActiveSelf);
            bed.Box.Color = bed.Box.Color with { G = 1 - bed.Box.Color.G };
            return bed.Frame();
        });
        Assert.Equal([0, 0, 0, 0], blinks);
        over.DestroyNow();
        card.DestroyNow();

        // See-through, or no longer covering the window, it lets the box show again.
        bed.Dim.Color = new Color(0.2f, 0.2f, 0.4f, 0.5f);
        Assert.Equal(1, bed.Frame());
        bed.Dim.Color = Color.White;
        bed.Dim.Object.Stretch(4);
        Assert.Equal([1, 1], Enumerable.Range(0, 2).Select(_ => bed.Frame()));
        Assert.Equal(SKColors.Black, bed.Scene.Host.PixelAt(0, 0));
    }
}
