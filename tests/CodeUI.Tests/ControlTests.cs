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

        input.Focus();
        input.OnText("d");
        input.OnBlur();

        Assert.Equal(("abcd", "Name", "abcd"), (input.Text, input.Placeholder, ended));
        Assert.Equal(InputField.PlaceholderColor, input.PlaceholderColor);
    }
}
