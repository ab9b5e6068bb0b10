using System.Numerics;
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Flow;
using Zarnel;
using Zarnel.Subsystems;

namespace Skein.Authored;

public static partial class GameComposition
{
    public const string LoadingSceneName = "Loading";

    private static readonly Color NightTop = Color.FromHex("232847");
    private static readonly Color NightBottom = Color.FromHex("12152A");
    private static readonly Color Ink = Color.FromHex("F2F2F2");

    /// <summary>
    /// The first scene: the word "Skein" on the deep indigo of the dark theme, a thin bar that fills as the
    /// services come up, and the loader that lets the game scene in.
    /// </summary>
    private static void BuildLoadingScene(ZarnelServices services, FlowAssets flow)
    {
        var root = new SceneObject("Loading");
        root.AddComponent(new Canvas { SortingOrder = 0 });
        var backdrop = new SceneObject("Backdrop", root);
        backdrop.Stretch(0);
        backdrop.AddComponent(new Image { Material = new GradientMaterial(Gradient.Linear(NightBottom, NightTop, 90)) });

        var logo = new SceneObject("Logo", root) { AnchoredPosition = new(0, 120), SizeDelta = new(900, 260) };
        logo.AddComponent(new Label
        {
            Text = ProductName,
            Style = new TextStyle { Size = 200, Bold = true, LetterSpacing = 6 },
            Color = Ink,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        });
        BuildThreadMark(root);

        var track = new SceneObject("Progress", root) { AnchoredPosition = new(0, -260), SizeDelta = new(420, 14) };
        track.AddComponent(new Card { CornerRadius = 7, Color = Ink.WithAlpha(0.12f) });
        track.AddComponent(new Mask { CornerRadius = 7, ShowMaskGraphic = true });
        var fill = new SceneObject("Fill", track);
        fill.Stretch(0);
        fill.AddComponent(new Image
        {
            Sprite = LoadingBarFill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            Material = new GradientMaterial(Gradient.Linear(Color.FromHex("2B8CFF"), Color.FromHex("8C5CFB"))),
        });

        // A bar just starting shows a sliver rather than nothing.
        var bar = track.AddComponent(new Skein.Screens.Events.LoadingSceneBar { _fillBar = fill, min = 0.04f });
        bar.SetFillAmountInstant(0);

        var items = services.Initializer._items.OfType<InitializerItemSystem>().ToArray();
        root.AddComponent(new LoadingManager
        {
            _retentionTime = flow.RetentionTime,
            _retentionDays = flow.RetentionDays,
            _onMainInitialized = services.MainInitHandled,
            alreadyInitialized = () => services.MainSystemsInitialized,
            clock = services.Environment.Clock,
            progressBar = bar,
            servicesProgress = () => items.Length == 0 ? 1 : items.Count(static i => i.InitializerState == InitializerState.Done) / (float)items.Length,
        });
    }

    // The bar's fill: a pill whose round ends stay round however little of it is filled.
    private static readonly Sprite LoadingBarFill = Sprite.Procedural("loading/fill", new Vector2(28, 14), static (c, r) =>
    {
        using var p = new SkiaSharp.SKPaint { IsAntialias = true, Color = SkiaSharp.SKColors.White };
        c.DrawRoundRect(r, r.Height / 2, r.Height / 2, p);
    }, new Border(7, 0, 7, 0));

    // Three coloured dots joined by a rounded thread under the word: the game in one glance.
    private static void BuildThreadMark(SceneObject root)
    {
        var mark = new SceneObject("Thread", root) { AnchoredPosition = new(0, -60), SizeDelta = new(300, 30) };
        var line = new SceneObject("Line", mark) { SizeDelta = new(240, 10) };
        line.AddComponent(new Card { CornerRadius = 5, Gradient = Gradient.Linear(Color.FromHex("FF4953"), Color.FromHex("FFE03D")) });
        foreach (var (x, hex) in new[] { (-120f, "FF4953"), (0f, "FF9B23"), (120f, "FFE03D") })
        {
            var dot = new SceneObject("Dot", mark) { AnchoredPosition = new Vector2(x, 0), SizeDelta = new(30, 30) };
            dot.AddComponent(new Card { CornerRadius = 15, Color = Color.FromHex(hex) });
        }
    }
}
