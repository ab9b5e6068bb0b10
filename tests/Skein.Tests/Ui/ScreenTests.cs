/*
 * Builds a menu-like screen and checks its layout in several windows, themes and languages, and
 * then its answers to taps and typing. Menu's callbacks append to the shared list Heard, whose
 * contents and order show what reacted. Object names such as mode_free, Tiles and Field form the
 * paths that the taps use.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.Storage;
using static Skein.Ui.Kit;

namespace Skein.Tests.Ui;

[Collection("Progression")]
public class ScreenTests
{
    /// <summary>
    /// Static because Menu is static and shared by both tests. A test that reads it must clear it
    /// first, or entries from an earlier test could stay in the list.
    /// </summary>
    private static readonly List<string> Heard = [];

    /// <summary>A menu-like screen: two mode cards, a row of level tiles, an amount and a text field.</summary>
    private static SceneObject Menu() =>
        Screen("Menu", "settings",
        [
            MenuCard(Icons.Play, "mode_regular", "mode_regular_text", () => Heard.Add("regular")),
            MenuCard(Icons.Puzzle, "mode_free", "mode_free_text", () => Heard.Add("free"), freeMode: true),
            Grid([
                Tile("1", TileState.Done), Tile("2", TileState.Current, () => Heard.Add("tile 2")),
                Tile("3", TileState.Open), Tile("4", TileState.Locked, () => Heard.Add("tile 4")),
                .. Enumerable.Range(5, 6).Select(i => Tile($"{i}", TileState.Locked)),
            ], columns: 5, spacing: 28, name: "Tiles"),
            Amount(Icons.Key, "3", p => p.Warning),
            TextField("message", multiline: true, limit: 600, onChanged: t => Heard.Add("typed " + t.Length), height: 260),
        ], onBack: () => Heard.Add("back"), trailing: IconButton(Icons.Settings, name: "Settings"));

    [Theory]
    [InlineData(0, SystemLanguage.English, 1080, 1920)]
    [InlineData(1, SystemLanguage.English, 1080, 1920)]
    [InlineData(0, SystemLanguage.German, 1600, 900)]
    [InlineData(1, SystemLanguage.Arabic, 540, 960)]
    public void AMenuLikeScreenKeepsItsTextsWholeAtAnyWindowShape(int theme, SystemLanguage language, int width, int height)
    {
        using var bed = new KitBed(Menu, width, height, theme, language);
        bed.Host.StepSeconds(0.3f);
        bed.Shoot($"screen-{(theme == 0 ? "dark" : "light")}-{language}-{width}x{height}");

        bed.AssertTextsWholeAndApart();
        // The body stays inside the window, under the top bar.
        var body = bed.Find("Menu/Body");
        var bar = bed.Find("Menu/TopBar");
        // Canvas Y grows upwards, so the body's top edge is held against the bar's bottom edge,
        // with one unit of slack.
        Assert.True(body.CanvasRect.YMax <= bar.CanvasRect.YMin + 1 && body.CanvasRect.YMin >= -1, "the body lies between the bar and the bottom");
    }

    [Fact]
    public void TilesCardsBackAndTheFieldAnswerThePlayer()
    {
        Heard.Clear();
        using var bed = new KitBed(Menu);
        bed.Player.Tap("Menus/Menu/Body/mode_free");
        bed.Player.Tap("Menus/Menu/Body/Tiles/2");
        bed.Player.Tap("Menus/Menu/Body/Tiles/4");
        bed.Player.Tap("Menus/Menu/TopBar/Start/Back");
        bed.Player.Tap("Menus/Menu/Body/Field");
        bed.Player.Type("Hello");
        bed.Host.Step();

        // Tile 4 was tapped but is absent because it is locked, and typing five letters reports
        // one change.
        Assert.Equal(["free", "tile 2", "back", "typed 5"], Heard);
        Assert.Equal(Palette.Dark.Accent, bed.Get<Card>("Menu/Body/Field").OutlineColor);
        Assert.False(bed.Find("Menu/Body/Tiles/4").Find("Heading")!.ActiveSelf);

        var tile = bed.Get<Tile>("Menu/Body/Tiles/4");
        // The same tile, with its callback unchanged, becomes playable through State alone; after
        // a step it has the accent colour and its tap is heard.
        tile.State = TileState.Current;
        bed.Host.Step();
        Assert.Equal(Palette.Dark.Accent, bed.Get<Card>("Menu/Body/Tiles/4").Color);
        bed.Player.Tap("Menus/Menu/Body/Tiles/4");
        Assert.Equal("tile 4", Heard[^1]);
    }
}
