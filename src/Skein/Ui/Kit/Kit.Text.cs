using Skein.Engine;
using Skein.Engine.Text;
using Zarnel.Localization;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>A screen's or popup's title: bold, centred, wrapping onto a second line rather than clipping.</summary>
    public static SceneObject Title(string key, params object[] args) => Text(key, TextRole.Title, args);

    public static SceneObject Heading(string key, params object[] args) => Text(key, TextRole.Heading, args);

    /// <summary>Running text, centred; its box grows with the lines it needs.</summary>
    public static SceneObject Paragraph(string key, params object[] args) => Text(key, TextRole.Paragraph, args);

    /// <summary>Small print in the secondary text colour.</summary>
    public static SceneObject Caption(string key, params object[] args) => Text(key, TextRole.Caption, args);

    /// <summary>A localized text in <paramref name="role"/>'s style, in the role's colour unless <paramref name="ink"/> picks another.</summary>
    public static SceneObject Text(string key, TextRole role, object[]? args = null, HorizontalAlignment align = HorizontalAlignment.Center,
        TextCase textCase = TextCase.AsIs, Func<Palette, Color>? ink = null)
    {
        var obj = Label(role, align, ink, out _);
        obj.AddComponent(new LocalizedText { Case = textCase }).Set(key, args);
        return obj;
    }

    /// <summary>A text that is not looked up (a number, a name), in <paramref name="role"/>'s style.</summary>
    public static SceneObject Plain(string text, TextRole role = TextRole.Paragraph, HorizontalAlignment align = HorizontalAlignment.Center,
        Func<Palette, Color>? ink = null)
    {
        var obj = Label(role, align, ink, out var label);
        label.Text = text;
        return obj;
    }

    private static SceneObject Label(TextRole role, HorizontalAlignment align, Func<Palette, Color>? ink, out Label label)
    {
        var obj = Make(role.ToString());
        label = obj.AddComponent(new Label
        {
            Style = TextRoles.Style(role),
            Format = new TextFormat { Horizontal = align, Vertical = VerticalAlignment.Middle, Wrap = true, AutoSize = role == TextRole.Button ? TextRoles.Shrink(role) : null },
        });
        label.Themed((l, p) => l.Color = ink?.Invoke(p) ?? TextRoles.Ink(role, p));
        if (TextRoles.Shrink(role) is { } range)
        {
            obj.AddComponent(new TextFit { MinSize = range.Min, MaxSize = range.Max, PreferOneLine = role == TextRole.Button });
        }
        return obj;
    }
}
