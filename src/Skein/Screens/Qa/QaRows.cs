using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Qa;

/// <summary>The QA screen's two row templates: an action row and a saved-variable row, each on a raised strip.</summary>
public static class QaRows
{
    public const float ActionHeight = 124;
    public const float VariableHeight = 104;

    /// <summary>An action row: "Label", "Input" (a number field, off until the row takes a number) and "Button".</summary>
    public static SceneObject Action(SceneObject parent)
    {
        var input = TextField("qa_number", height: 92, name: "Input").Sized(210, 92);
        input.SetActive(false);
        var row = Strip("Action", ActionHeight, [Slot("Label", TextRole.Paragraph, HorizontalAlignment.Start), input, RowButton()]);
        row.SetParent(parent);
        return row;
    }

    /// <summary>A variable row: "Label" (the saved value's name) and "Value".</summary>
    public static SceneObject Variable(SceneObject parent)
    {
        var row = Strip("Variable", VariableHeight,
            [Slot("Label", TextRole.Caption, HorizontalAlignment.Start), Slot("Value", TextRole.Caption, HorizontalAlignment.End, p => p.TextPrimary)]);
        row.SetParent(parent);
        return row;
    }

    private static SceneObject Strip(string name, float height, SceneObject[] children)
    {
        var row = Row(children, spacing: 20, new Padding(32, 20, 14, 14), name: name).Sized(height: height);
        // The rows' words are the actions' own English keys, so a row reads from the left in every language.
        row.RemoveComponent(row.GetComponent<RowMirror>()!);
        var plate = row.AddComponent(new Card { CornerRadius = 30, ShadowBlur = 14, ShadowOffset = new(0, -4) });
        row.AddComponent(new Themed(p =>
        {
            plate.Color = p.CardRaised;
            plate.ShadowColor = p.Shadow;
        }));
        return row;
    }

    /// <summary>A slot taking the width the row leaves, whose first child is its text.</summary>
    private static SceneObject Slot(string name, TextRole role, HorizontalAlignment align, Func<Palette, Color>? ink = null)
    {
        var slot = new SceneObject(name).Filling().Sized(height: 88);
        var text = Plain("", role, align, ink);
        text.SetParent(slot);
        text.Stretch(0);
        // Long labels and values shrink to stay on one line, and wrap only at the smallest size.
        var size = TextRoles.Style(role).Size;
        text.GetComponent<Label>()!.AutoSize = new AutoSize(24, size);
        if (text.GetComponent<TextFit>() is { } fit)
        {
            text.RemoveComponent(fit);
        }

        text.AddComponent(new TextFit { MinSize = 24, MaxSize = size, PreferOneLine = true });
        return slot;
    }

    private static SceneObject RowButton()
    {
        var obj = new SceneObject("Button").Sized(250, 92);
        var plate = obj.AddComponent(new Card { CornerRadius = 46, ShadowColor = Color.Clear });
        var button = obj.AddComponent(new Button { TargetGraphic = plate, PressedScale = 0.96f });
        obj.AddComponent(new Themed(p =>
        {
            plate.Color = p.Accent;
            button.Colors = new ColorBlock(Color.White, new Color(1.14f, 1.14f, 1.14f), new Color(0.82f, 0.82f, 0.82f), new Color(0.7f, 0.7f, 0.7f, 0.45f), 0.08f);
        }));
        var caption = Plain("", TextRole.Button, HorizontalAlignment.Center, p => p.OnAccent);
        caption.SetParent(obj);
        caption.Stretch(12);
        return obj;
    }
}
