using Skein.Engine;

namespace Skein.Headless;

/// <summary>
/// Looks over shown texts as a demanding reader would: each fits its box, breaks no word, has every glyph,
/// and keeps clear of the others it is shown with. Each fault is one line naming the label's path.
/// </summary>
public static class TextAudit
{
    /// <summary>The labels at or below <paramref name="root"/> that are switched on and have a text.</summary>
    public static List<Label> WithText(SceneObject root)
    {
        var labels = new List<Label>();
        root.GetComponentsInChildren(labels);
        return [.. labels.Where(static l => l.Text.Length > 0)];
    }

    /// <summary>What is wrong with each of <paramref name="labels"/> and between any two of them; empty when nothing is.</summary>
    /// <param name="shownRect">Where a label is seen, when a clip cuts it; its whole rectangle by default.</param>
    public static List<string> Faults(IReadOnlyList<Label> labels, Func<Label, RectF>? shownRect = null)
    {
        shownRect ??= static l => l.Object.CanvasRect;
        var faults = new List<string>();
        foreach (var label in labels)
        {
            if (!label.Fits)
            {
                faults.Add($"{label.Object.Path} clips \"{Shown(label.Text)}\"");
            }

            if (label.MissingCharacters.Count > 0)
            {
                faults.Add($"{label.Object.Path} has no glyph for {string.Join(" ", label.MissingCharacters.Select(static r => $"U+{r.Value:X4}"))} in \"{Shown(label.Text)}\"");
            }

            if (BreaksAWord(label))
            {
                faults.Add($"{label.Object.Path} breaks a word: \"{Shown(label.Text)}\"");
            }
        }

        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (shownRect(labels[i]), shownRect(labels[j]));
                var apart = a.XMax <= b.X + 0.5f || b.XMax <= a.X + 0.5f || a.YMax <= b.Y + 0.5f || b.YMax <= a.Y + 0.5f;
                if (!apart)
                {
                    faults.Add($"{labels[i].Object.Path} overlaps {labels[j].Object.Path}");
                }
            }
        }

        return faults;
    }

    /// <summary>A line that ends inside a word, where the next line carries on with its letters.</summary>
    private static bool BreaksAWord(Label label)
    {
        var layout = label.Layout;
        var text = layout.Text;
        return layout.Lines.Take(layout.Lines.Count - 1)
            .Any(l => l.End > 0 && l.End < text.Length && char.IsLetterOrDigit(text[l.End - 1]) && char.IsLetterOrDigit(text[l.End]));
    }

    // The text on one line and without the invisible direction mark, as it reads in a report.
    private static string Shown(string text) => text.Replace("\u200F", "", StringComparison.Ordinal).ReplaceLineEndings(" ");
}
