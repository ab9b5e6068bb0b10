/*
 * Gathers the labels under a card that are active and not empty, checks each for fit, glyphs and
 * line breaks, and then compares the canvas rectangles of each pair. A card with no text showing
 * fails as well, so the check cannot pass on nothing.
 */
using Skein.Engine;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>Checks a popup's card as a reader would: every text fits its box, has its glyphs, breaks no word and keeps clear of the others.</summary>
internal static class PopupPictures
{
    public static void AssertWhole(FlowBed bed, string cardPath)
    {
        var labels = new List<Label>();
        bed.Player.Find(cardPath).GetComponentsInChildren(labels);
        var shown = labels.Where(l => l.Object.ActiveInHierarchy && l.Text.Length > 0).ToList();
        Assert.NotEmpty(shown);
        foreach (var label in shown)
        {
            Assert.True(label.Fits, $"{label.Object.Path} clips \"{label.Text}\"");
            Assert.Empty(label.MissingCharacters);
            var layout = label.Layout;
            var text = layout.Text;
            // The last line is left out, as no break follows it. A word is broken when the
            // characters on both sides of End are letters or digits; a wrap beside a space or a
            // hyphen passes.
            var broken = layout.Lines.Take(layout.Lines.Count - 1)
                .Any(l => l.End > 0 && l.End < text.Length && char.IsLetterOrDigit(text[l.End - 1]) && char.IsLetterOrDigit(text[l.End]));
            Assert.False(broken, $"{label.Object.Path} breaks a word: \"{label.Text}\"");
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i].Object.CanvasRect, shown[j].Object.CanvasRect);
                // Being clear on one side is enough, and half a unit of overlap is let through: an
                // XMax of 100.4 against an X of 100 still counts as apart.
                var apart = a.XMax <= b.X + 0.5f || b.XMax <= a.X + 0.5f || a.YMax <= b.Y + 0.5f || b.YMax <= a.Y + 0.5f;
                Assert.True(apart, $"{shown[i].Object.Path} overlaps {shown[j].Object.Path}");
            }
        }
    }
}
