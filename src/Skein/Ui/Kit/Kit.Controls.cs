using Skein.Engine;
using Skein.Engine.Text;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>An on/off switch in the accent colour; <paramref name="onChanged"/> hears every change the player makes.</summary>
    public static SceneObject Switch(bool isOn, Action<bool>? onChanged = null, bool freeMode = false, string name = "Switch")
    {
        var obj = Make(name).Sized(128, 72);
        var track = obj.AddComponent(new Card { CornerRadius = 36, ShadowColor = Color.Clear });
        var knob = Make("Knob");
        knob.SetParent(obj);
        knob.SizeDelta = new(58, 58);
        knob.AddComponent(new Card { CornerRadius = 29, Color = Color.White, ShadowBlur = 6, ShadowOffset = new(0, -2) })
            .Themed((c, p) => c.ShadowColor = p.Shadow);
        var sw = obj.AddComponent(new Engine.Switch { Knob = knob, Track = track, KnobInset = 7, PressedScale = 1 });
        sw.SetIsOnWithoutNotify(isOn);
        // The knob is white in both themes, so it darkens under the pointer in both.
        sw.Colors = new ColorBlock(Color.White, new Color(0.9f, 0.9f, 0.9f), new Color(0.78f, 0.78f, 0.78f), new Color(1, 1, 1, 0.5f), 0.08f);
        sw.Themed((s, p) =>
        {
            // A slide of the track's colour still running would carry on to the old colour.
            obj.KillTweens(false);
            (s.OnColor, s.OffColor) = (p.AccentFor(freeMode).Fill, p.Track);
            track.Color = s.IsOn ? s.OnColor : s.OffColor;
        });
        if (onChanged is not null)
        {
            sw.OnValueChanged += onChanged;
        }
        return obj;
    }

    /// <summary>A small pill with a count or a word, on the accent colour.</summary>
    public static SceneObject Badge(string text, bool freeMode = false, string name = "Badge")
    {
        var obj = Row([Plain(text, TextRole.Caption, ink: p => p.AccentFor(freeMode).Text).Sized(height: 52)], padding: new(20, 20, 0, 0), name: name);
        obj.Find("Caption")!.GetComponent<Label>()!.Bold = true;
        obj.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        obj.AddComponent(new Card { CornerRadius = 26, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.AccentFor(freeMode).Fill);
        return obj;
    }

    /// <summary>A rounded progress bar showing <paramref name="value"/> (0 to 1); glide it with its <see cref="ProgressFill"/>.</summary>
    public static SceneObject ProgressBar(float value, bool freeMode = false, float height = 28, string name = "Progress")
    {
        var obj = Make(name).Sized(height: height);
        obj.AddComponent(new Card { CornerRadius = height / 2, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.Track);
        obj.AddComponent(new Mask { CornerRadius = height / 2 });
        var fill = Make("Fill");
        fill.SetParent(obj);
        fill.AddComponent(new Card { CornerRadius = height / 2, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.AccentFor(freeMode).Fill);
        obj.AddComponent(new ProgressFill { Fill = fill }).Value = value;
        return obj;
    }

    /// <summary>
    /// A row of a list: an optional icon, a text that takes the free width (shrinking to stay on its
    /// line), and an optional trailing widget (a switch, a badge, a chevron). With <paramref name="onClick"/> the whole row is a button.
    /// </summary>
    public static SceneObject ListRow(string key, Sprite? icon = null, SceneObject? trailing = null, Action? onClick = null, string? name = null)
    {
        var caption = Text(key, TextRole.Paragraph, align: HorizontalAlignment.Start).Filling();
        caption.GetComponent<LayoutElement>()!.PreferredHeight = RowHeight - 24;
        caption.GetComponent<Label>()!.AutoSize = new AutoSize(28, 42);
        caption.AddComponent(new TextFit { MinSize = 28, MaxSize = 42, PreferOneLine = true });
        SceneObject[] parts = [.. icon is null ? [] : new[] { Icon(icon, 64) }, caption, .. trailing is null ? [] : new[] { trailing }];
        var obj = Row(parts, spacing: 28, padding: new(36, 32, 0, 0), name: name ?? key).Sized(height: RowHeight);
        obj.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = ChildAlignment.MiddleLeft;
        var plate = obj.AddComponent(new Card { CornerRadius = 32, ShadowColor = Color.Clear }).Themed((c, p) => c.Color = p.CardRaised);
        if (onClick is not null)
        {
            Clickable(obj, plate, onClick, SurfaceStates);
        }
        return obj;
    }
}
