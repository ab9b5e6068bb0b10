/*
 * Drives toggles and input fields through their live scene components and checks what the user
 * would see and what the callbacks receive. The tests build a control under a Headless engine,
 * instantiate it directly or inside a Screen, then reach into the engine component to click, type
 * or tap. Components exist only after Instantiate, so that call comes first.
 */
using Skein.Engine.Text;
using SkiaSharp;

namespace CodeUI.Tests;

public class ControlTests
{
    [Fact]
    public void CheckBoxShowsItsMarkFromTheStartAndEachClickFlipsAndReports()
    {
        using var engine = new Headless();
        var reports = new List<bool>();
        var toggle = new Toggle("Vibration", value: true, onValueChanged: reports.Add);
        toggle.Instantiate(null, null);
        var mark = toggle._checkmark.SceneObject;
        Assert.True(mark.ActiveSelf);

        toggle._clickDetector.ButtonComponent.Click();
        Assert.False(mark.ActiveSelf);
        toggle._clickDetector.ButtonComponent.Click();

        Assert.True(mark.ActiveSelf);
        Assert.Equal([false, true], reports);
        Assert.Single(toggle.SceneObject.GetComponentsInChildren<Label>(), l => l.Text == "Vibration");
    }

    [Fact]
    public void InputFieldStartsWithItsValueAndReportsTheTextWhenEditingEnds()
    {
        using var engine = new Headless();
        string? ended = null;
        var field = new InputField(value: "abc", placeholder: "Name", onEndEdit: t => ended = t);
        field.Instantiate(null, null);
        var input = field._textArea.SceneObject.Require<TextInput>();

        Assert.Equal(("abc", "Name"), (input.Text, input.Placeholder));
        // Order matters here: selecting all first makes the typed text replace "abc" instead of
        // joining it, and losing focus is what ends editing and fires onEndEdit.
        input.Focus();
        input.Editor.SelectAll();
        input.OnText("xyz");
        input.OnBlur();

        Assert.Equal(("xyz", "xyz"), (input.Text, ended));
        // With no InputStyle in the cascade, the placeholder keeps the field's default colour.
        Assert.Equal(InputField.PlaceholderColor, input.PlaceholderColor);
    }

    [Fact]
    public void APressOnTheFieldsMarginStartsEditing()
    {
        using var engine = new Headless();
        var player = new Skein.Headless.TestPlayer(engine.Host);
        // On the 1080 x 1920 canvas the centred 900 x 125 box spans x from 90 to 990 and y from
        // 897.5 to 1022.5, so a tap at (100, 960) lands 10 units inside its left edge.
        var field = new InputField(anchorMin: new(0.5f, 0.5f), anchorMax: new(0.5f, 0.5f), sizeDelta: new(900, 125));
        new Screen("Form", children: [field]).Instantiate(null);
        var input = field._textArea.SceneObject.Require<TextInput>();

        // Inside the box, left of the text area.
        player.TapCanvas(new System.Numerics.Vector2(100, 960));

        Assert.True(input.IsFocused);
    }

    [Fact]
    public void InputStyleGivesThePaintedTextItsTypefaceMaterialAndColours()
    {
        using var engine = new Headless();
        var fonts = FontLibrary.Default;
        // The engine's type is written in full because the short name used below is a different
        // TextStyle, the one that carries a fontStyle.
        var material = new Skein.Engine.Text.TextStyle { LetterSpacing = 4, Outline = new TextOutline(2, SKColors.Black) };
        var style = new InputStyle
        {
            placeholderStyle = new TextStyle { color = new Color(0, 1, 0, 0.5f) },
            textStyle = new TextStyle { bold = true, color = Color.White, fontStyle = new FontStyle { font = fonts, material = material } },
        };
        var field = new InputField();

        // The style is given to the screen and not to the field, so it has to reach the field
        // through the cascade.
        new Screen("Form", children: [field], styles: Styles.Of(style)).Instantiate(null);
        var input = field._textArea.SceneObject.Require<TextInput>();

        Assert.Same(fonts, input.Fonts);
        // The painted style is a blend: bold comes from the text style, while the spacing and
        // outline come from its material.
        Assert.Equal((true, 4f, material.Outline), (input.Style.Bold, input.Style.LetterSpacing, input.Style.Outline));
        Assert.Equal((Color.White, new Color(0, 1, 0, 0.5f)), (input.Color, input.PlaceholderColor));
    }
}
