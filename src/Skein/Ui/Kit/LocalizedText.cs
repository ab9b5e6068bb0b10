using Skein.Engine;
using Zarnel.Localization;

namespace Skein.Ui;

/// <summary>
/// Fills a <see cref="Label"/> with the localized text of a key, marks it right-to-left when the
/// language is, and fills it again when the language changes.
/// </summary>
public sealed class LocalizedText : KitPart
{
    private string key = "";
    private object[]? args;

    public string Key { get => key; set { key = value; Refresh(); } }

    /// <summary>Values for the text's "{0}" placeholders.</summary>
    public object[]? Args { get => args; set { args = value; Refresh(); } }

    public TextCase Case { get; init; }

    /// <summary>Both at once, with one lookup.</summary>
    public void Set(string newKey, params object[]? newArgs)
    {
        key = newKey;
        args = newArgs;
        Refresh();
    }

    public override void Apply()
    {
        if (Object.GetComponent<Label>() is not { } label)
        {
            return;
        }
        var text = Kit?.Localize(key, Case, args) ?? key;
        // The mark stays in the text (it is invisible); it only tells the label which way the paragraph runs.
        label.RightToLeft = LocalizationSystem.IsMarkedRightToLeft(text);
        label.Culture = Kit?.Texts.Culture;
        label.Text = text;
    }

    private void Refresh()
    {
        if (IsActiveAndEnabled)
        {
            Apply();
        }
    }
}
