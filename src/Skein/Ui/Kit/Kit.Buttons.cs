using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>The tints of an accent-filled button: it brightens under the pointer in both themes.</summary>
    private static readonly ColorBlock AccentStates = new(Color.White, new Color(1.14f, 1.14f, 1.14f), new Color(0.82f, 0.82f, 0.82f),
        new Color(0.7f, 0.7f, 0.7f, 0.45f), 0.08f);

    /// <summary>The main action of a screen: filled with the accent of the regular mode, or of the free modes.</summary>
    public static SceneObject PrimaryButton(string key, Action? onClick = null, bool freeMode = false, Sprite? icon = null, string? name = null) =>
        TextButton(name ?? key, key, onClick, icon, p => p.AccentFor(freeMode).Fill, p => p.AccentFor(freeMode).Text, _ => AccentStates);

    /// <summary>
    /// A primary button whose accent family can change after it is built (a screen shown for several modes): it reads
    /// <paramref name="freeMode"/> each time its look is applied; re-apply its <see cref="Themed"/> parts after a change.
    /// </summary>
    public static SceneObject PrimaryButton(string key, Action? onClick, Func<bool> freeMode, Sprite? icon = null, string? name = null) =>
        TextButton(name ?? key, key, onClick, icon, p => p.AccentFor(freeMode()).Fill, p => p.AccentFor(freeMode()).Text, _ => AccentStates);

    /// <summary>A quieter action beside a primary one: a raised surface with primary text.</summary>
    public static SceneObject SecondaryButton(string key, Action? onClick = null, Sprite? icon = null, string? name = null) =>
        TextButton(name ?? key, key, onClick, icon, p => p.CardRaised, p => p.TextPrimary, SurfaceStates);

    /// <summary>A round button showing one icon, on a raised plate.</summary>
    public static SceneObject IconButton(Sprite icon, Action? onClick = null, float size = 112, string name = "IconButton")
    {
        var obj = Make(name).Sized(size, size);
        var plate = CardLook(obj, size / 2, p => p.CardRaised);
        plate.ShadowBlur = 16;
        plate.ShadowOffset = new(0, -5);
        var glyph = Icon(icon, size * 0.56f);
        glyph.SetParent(obj);
        glyph.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        Clickable(obj, plate, onClick, SurfaceStates);
        return obj;
    }

    /// <summary>
    /// Buttons side by side sharing the width equally (a "no" and a "yes"), their captions at one size;
    /// in right-to-left languages the order turns round.
    /// </summary>
    public static SceneObject ButtonRow(params SceneObject[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Filling();
        }
        var row = Row(buttons, spacing: 24, name: "ButtonRow");
        row.AddComponent(new SameTextSize());
        return row;
    }

    private static SceneObject TextButton(string name, string key, Action? onClick, Sprite? icon,
        Func<Palette, Color> fill, Func<Palette, Color> ink, Func<Palette, ColorBlock> states)
    {
        var obj = Make(name).Sized(height: ButtonHeight);
        obj.GetComponent<LayoutElement>()!.MinWidth = ButtonHeight * 2;
        var card = CardLook(obj, ButtonHeight / 2, fill);
        card.ShadowBlur = 20;
        card.ShadowOffset = new(0, -6);

        // The caption keeps clear of the icon on both sides, so it stays centred on the button.
        var inset = icon is null ? 48f : 48f + 60 + 20;
        var caption = Text(key, TextRole.Button, ink: ink);
        caption.SetParent(obj);
        caption.AnchorMin = new(0, 0);
        caption.AnchorMax = new(1, 1);
        caption.OffsetMin = new(inset, 14);
        caption.OffsetMax = new(-inset, -14);
        if (icon is not null)
        {
            var glyph = Icon(icon, 60, ink).Pinned(new(0, 0.5f), new(48, 0));
            glyph.AddComponent(new PinMirror());
            glyph.SetParent(obj);
        }
        Clickable(obj, card, onClick, states);
        return obj;
    }

    private static ColorBlock SurfaceStates(Palette p) =>
        new(Color.White, p.HoverTint, p.PressTint, new Color(0.8f, 0.8f, 0.8f, 0.45f), 0.08f);

    private static void Clickable(SceneObject obj, Graphic target, Action? onClick, Func<Palette, ColorBlock> states)
    {
        var button = obj.AddComponent(new Button { TargetGraphic = target, PressedScale = 0.96f });
        button.Themed((b, p) => b.Colors = states(p));
        if (onClick is not null)
        {
            button.OnClick += onClick;
        }
    }
}
