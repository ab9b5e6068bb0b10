/*
 * Builds a level picker tile as three looks stacked in one object, locked, completed and current,
 * each made by Look with its own surface, disc, icon, caption and level count. Tile lays the
 * premium mark over them, puts one Button on the tile's root and passes the parts to a
 * FreePlayPackTile, whose Init chooses which looks and surfaces are shown. Presses go to that
 * component's Select. Labels and icons passed through Owned have their Themed switched off, while
 * shadows and button tints still follow the theme through Themed.
 */
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Screens.MainMenu;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.FreePlay;

public static partial class LevelPickerScreen
{
    private const float TileWidth = 780;
    private const float TileHeight = 190;

    /// <summary>One pack's tile: its done, current and locked looks over each other, and the premium mark on top.</summary>
    private static FreePlayPackTile Tile(SceneObject parent)
    {
        var tile = new SceneObject("Pack", parent) { SizeDelta = new(TileWidth, TileHeight) };
        tile.AddComponent(new Image { Color = Color.Clear });

        // Look returns no premium surface for the locked look, so that result is dropped. The
        // other two looks do get one, which is why completedPremium and currentPremium can be
        // passed on with a null-forgiving mark below.
        var locked = Look(tile, "Locked", Icons.Lock, out var lockPack, out _, out var lockedDisc, out var lockpad, out var lockedPacks, out var lockedLevels);
        var completed = Look(tile, "Completed", Icons.Check, out var completedPack, out var completedPremium, out var completedDisc, out var check,
            out var completedPacks, out var completedLevels);
        var current = Look(tile, "Current", Icons.Play, out var currentPack, out var currentPremium, out var currentDisc, out var play,
            out var currentPacks, out var currentLevels, chevron: true);

        var word = Text("premium", TextRole.Caption, ink: null).Sized(height: 46);
        var wordLabel = Owned<Label>(word);
        wordLabel.Bold = true;
        var crown = Icon(Icons.Crown, 36, name: "Crown");
        var premiumRoot = Row([crown, word], spacing: 8, padding: new(20, 22, 0, 0), name: "Premium");
        // The mark takes its size from the crown and the word, so a longer translation widens it.
        premiumRoot.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        premiumRoot.AddComponent(new LayoutElement { IgnoreLayout = true });
        var premiumPack = premiumRoot.AddComponent(new Card { CornerRadius = 23, ShadowColor = Color.FromHex("00000040"), ShadowBlur = 10, ShadowOffset = new(0, -3) });
        // Parented after the three looks, so that the mark is drawn over whichever is shown.
        premiumRoot.SetParent(tile);
        premiumRoot.AddComponent(new CornerPin { Inset = 36, Rise = 20 });
        // The crown shares the word's colour, which the picker's applier sets.
        crown.GetComponent<Themed>()!.Enabled = false;
        // This callback ignores the palette and copies the colour the word has when it runs. The
        // crown's own Themed is off so that the two do not both set the colour.
        premiumRoot.AddComponent(new Themed(_ => crown.Require<Image>().Color = wordLabel.Color));

        // currentPack is only the starting target: Init changes it to currentPremium for a premium
        // pack.
        var button = tile.AddComponent(new Button { TargetGraphic = currentPack, PressedScale = 0.97f });
        tile.AddComponent(new Themed(p => button.Colors = new ColorBlock(Color.White, p.HoverTint, p.PressTint, Color.White, 0.08f)));
        var component = tile.AddComponent(new FreePlayPackTile
        {
            lockedRoot = locked,
            completedRoot = completed,
            currentRoot = current,
            premiumRoot = premiumRoot,
            completedLevels = completedLevels,
            currentLevels = currentLevels,
            lockedLevels = lockedLevels,
            lockedPacks = lockedPacks,
            currentPacks = currentPacks,
            completedPacks = completedPacks,
            premium = wordLabel,
            completedPremium = completedPremium!,
            currentPremium = currentPremium!,
            completedPack = completedPack,
            checkMark = check,
            currentPack = currentPack,
            playIcon = play,
            premiumPack = premiumPack,
            lockPack = lockPack,
            lockpadIcon = lockpad,
            currentDisc = currentDisc,
            completedDisc = completedDisc,
            lockedDisc = lockedDisc,
            button = button,
        });
        // Select checks the tile's state itself, so a call on a completed or locked tile opens
        // nothing, whatever the button allows.
        button.OnClick += component.Select;
        return component;
    }

    /// <summary>
    /// One look of a tile: its surface (and, but for the locked look, the surface of a premium pack), a disc
    /// with the look's glyph, the pack caption and the level count.
    /// </summary>
    private static SceneObject Look(SceneObject tile, string name, Sprite glyph, out Card surface, out Card? premiumSurface, out Card disc,
        out Image icon, out PackCaption caption, out Label levels, bool chevron = false)
    {
        var look = new SceneObject(name, tile);
        look.Stretch(0);
        surface = Surface(look, "Surface", 0);
        // The name decides here, so renaming the locked look in Tile alone would give it a premium
        // surface. Where both surfaces exist they fill the same area, and Init shows one or the
        // other by isPremium.
        premiumSurface = name == "Locked" ? null : Surface(look, "PremiumSurface", 6);

        var discObject = new SceneObject("Disc").Sized(118, 118);
        // A radius of 59 is half of 118, which makes the square a circle; the ring below uses the
        // same radius to follow its edge.
        disc = discObject.AddComponent(new Card { CornerRadius = 59, ShadowColor = Color.Clear });
        // chevron also marks the current look: Tile passes true only for that one, and it adds
        // both this ring and the arrow at the row's end.
        if (chevron)
        {
            // The open pack's disc sends out a ring now and then.
            var ringObject = new SceneObject("Pulse", discObject);
            ringObject.Stretch(0);
            ringObject.AddComponent(new LayoutElement { IgnoreLayout = true });
            // With fill and shadow clear, only the outline of width 5 can show. The ring is no
            // raycast target, so it does not catch presses meant for the tile.
            var ring = ringObject.AddComponent(new Card { CornerRadius = 59, Color = Color.Clear, ShadowColor = Color.Clear, OutlineWidth = 5, RaycastTarget = false });
            ringObject.AddComponent(new Themed(p => ring.OutlineColor = p.OnFreeAccent));
            ringObject.AddComponent(new PackPulse { ring = ring });
        }

        var glyphObject = Icon(glyph, 64);
        glyphObject.SetParent(discObject);
        icon = Owned<Image>(glyphObject);

        var packText = Plain("", TextRole.Heading, HorizontalAlignment.Start);
        caption = packText.AddComponent(new PackCaption());
        // Called only to switch the label's Themed off; the caller gets the PackCaption, not the
        // label.
        Owned<Label>(packText);
        var count = Plain("", TextRole.Caption, HorizontalAlignment.Start);
        levels = Owned<Label>(count);
        count.AddComponent(new ReadingDirection());
        levels.Bold = true;
        var texts = Column([packText, count], spacing: 4, name: "Texts").Filling();
        texts.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        SceneObject[] items = chevron ? [discObject, texts, Icon(Icons.ChevronRight, 56, p => p.OnFreeAccent, "Chevron")] : [discObject, texts];
        var row = Row(items, spacing: 32, padding: new(36, 40, 0, 0), name: "Row");
        row.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        // Parented after the surfaces, so that the disc and texts are drawn over them.
        row.SetParent(look);
        row.Stretch(0);
        return look;
    }

    private static Card Surface(SceneObject look, string name, float outline)
    {
        var obj = new SceneObject(name, look);
        obj.Stretch(0);
        // Half the tile's height, 190 / 2 = 95, rounds the short ends into half circles.
        var card = obj.AddComponent(new Card { CornerRadius = TileHeight / 2, ShadowBlur = 30, ShadowOffset = new(0, -10), OutlineWidth = outline });
        obj.AddComponent(new Themed(p => card.ShadowColor = p.Shadow));
        return card;
    }

}
