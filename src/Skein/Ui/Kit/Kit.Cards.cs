using System.Numerics;
using Skein.Engine;
using Skein.Engine.Text;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>
    /// A large clickable card for a menu entry (a game mode): an icon on an accent disc, a heading and a
    /// caption that take the free width, and a chevron. It grows with its texts.
    /// </summary>
    public static SceneObject MenuCard(Sprite icon, string titleKey, string captionKey, Action? onClick = null, bool freeMode = false, string? name = null)
    {
        var disc = Make("Disc").Sized(128, 128);
        disc.AddComponent(new Card { CornerRadius = 64, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.AccentFor(freeMode).Fill);
        Icon(icon, 72, p => p.AccentFor(freeMode).Text).SetParent(disc);
        var texts = Column([Text(titleKey, TextRole.Heading, align: HorizontalAlignment.Start), Text(captionKey, TextRole.Caption, align: HorizontalAlignment.Start)],
            spacing: 6, name: "Texts").Filling();
        var card = Row([disc, texts, Icon(Icons.ChevronRight, 56, p => p.TextSecondary, "Chevron")], spacing: 32, padding: new(40, 36, 36, 36), name: name ?? titleKey);
        card.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        card.GetOrAddComponent<LayoutElement>().MinHeight = 200;
        var surface = CardLook(card, CardRadius);
        Clickable(card, surface, onClick, SurfaceStates);
        return card;
    }

    /// <summary>A square tile of a level or day grid showing <paramref name="text"/>; change its look through its <see cref="Ui.Tile"/>.</summary>
    public static SceneObject Tile(string text, TileState state, Action? onClick = null, float size = 160, bool freeMode = false, string? name = null)
    {
        var obj = Make(name ?? text).Sized(size, size);
        var surface = obj.AddComponent(new Card { CornerRadius = size * 0.24f, ShadowBlur = 18, ShadowOffset = new(0, -6) });
        var number = Plain(text, TextRole.Heading, ink: null);
        number.SetParent(obj);
        number.Stretch(8);
        number.GetComponent<Themed>()!.Enabled = false;
        var padlock = Icon(Icons.Lock, size * 0.42f);
        padlock.SetParent(obj);
        padlock.GetComponent<Themed>()!.Enabled = false;
        var tick = Make("Tick");
        tick.SetParent(obj);
        tick.SizeDelta = new Vector2(size * 0.34f);
        tick.AnchorMin = tick.AnchorMax = tick.Pivot = new(1, 1);
        tick.AnchoredPosition = new(size * 0.08f, size * 0.08f);
        tick.AddComponent(new Card { CornerRadius = size * 0.17f, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.Success);
        Icon(Icons.Check, size * 0.24f, _ => Color.White).SetParent(tick);
        Clickable(obj, surface, onClick, SurfaceStates);
        obj.AddComponent(new Tile
        {
            Surface = surface,
            Number = number.GetComponent<Label>()!,
            Padlock = padlock.GetComponent<Image>()!,
            Tick = tick,
            FreeMode = freeMode,
            State = state,
        });
        return obj;
    }

    /// <summary>An icon beside a number, as rewards and currencies show: "(key) 3".</summary>
    public static SceneObject Amount(Sprite icon, string text, Func<Palette, Color>? tint = null, string name = "Amount") =>
        Row([Icon(icon, 72, tint), Plain(text, TextRole.Heading)], spacing: 16, name: name);
}
