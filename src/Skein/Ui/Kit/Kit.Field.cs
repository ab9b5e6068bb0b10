using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>
    /// A text field on a raised plate (child "Input", the engine's <see cref="TextInput"/>), with a
    /// localized placeholder; multi-line fields wrap and scroll. <paramref name="onChanged"/> hears every edit.
    /// </summary>
    public static SceneObject TextField(string placeholderKey, bool multiline = false, int limit = 0, Action<string>? onChanged = null,
        float height = 120, bool freeMode = false, string name = "Field")
    {
        var obj = Make(name).Sized(height: height);
        var plate = obj.AddComponent(new Card { CornerRadius = multiline ? 32 : height / 2, ShadowColor = Color.Clear });
        var inputObj = Make("Input");
        inputObj.SetParent(obj);
        inputObj.Stretch(0);
        inputObj.OffsetMin = new(multiline ? 20 : 32, 12);
        inputObj.OffsetMax = new(multiline ? -20 : -32, -12);
        var input = inputObj.AddComponent(new TextInput { Multiline = multiline, CharacterLimit = limit, Style = TextRoles.Style(TextRole.Paragraph) });
        if (onChanged is not null)
        {
            input.ValueChanged += onChanged;
        }
        obj.AddComponent(new FieldLook { Input = input, Plate = plate, PlaceholderKey = placeholderKey, FreeMode = freeMode });
        return obj;
    }
}
