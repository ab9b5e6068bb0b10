/*
 * Checks how markup turns into plain text with styled spans and sprites. Most tests parse a string
 * with TextContent.Parse, compare the text left after the tags are taken out, and then look up
 * spans by their index in that text, not in the markup. The last test covers the two ways to leave
 * tags alone: TextContent.Plain, and a layout whose format has RichText off.
 */
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// Markup puts alpha last and SKColor's number puts it first, so #00FF0080 is expected as
    /// 0x8000FF00; six digits mean full alpha.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> x", "red x", 0, 3, 0xFFFF0000u)]
    [InlineData("a <color=#00FF0080>half</color>", "a half", 2, 4, 0x8000FF00u)]
    [InlineData("<COLOR=\"#0000FF\">b</COLOR>", "b", 0, 1, 0xFF0000FFu)]
    [InlineData("<color=#FF0000>x<color=#00FF00>y</color>z</color>", "xyz", 1, 1, 0xFF00FF00u)]
    public void ColourTagsColourTheirRun(string markup, string text, int start, int length, uint argb)
    {
        var content = TextContent.Parse(markup);
        Assert.Equal(text, content.Text);
        // Contains, not an exact list, because the nested row has coloured letters on both sides
        // of the run it looks for.
        Assert.Contains(content.Spans, s => s.Start == start && s.Length == length && s.Color == new SKColor(argb));
    }

    [Theory]
    [InlineData("a < b", "a < b")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("unclosed <b", "unclosed <b")]
    public void AnythingThatIsNotAWellFormedTagStaysAsText(string markup, string text) =>
        Assert.Equal(text, TextContent.Parse(markup).Text);

    [Fact]
    public void BoldAndSizeTagsNest()
    {
        var content = TextContent.Parse("<b>a<size=50%>b</size></b><size=30>c</size>");
        Assert.Equal("abc", content.Text);
        Assert.True(content.SpanAt(0)!.Value.Bold);
        // A percentage sets SizeScale, while the plain number below sets Size.
        Assert.Equal(0.5f, content.SpanAt(1)!.Value.SizeScale);
        Assert.True(content.SpanAt(1)!.Value.Bold);
        Assert.Equal(30f, content.SpanAt(2)!.Value.Size);
        Assert.False(content.SpanAt(2)!.Value.Bold);
    }

    [Theory]
    [InlineData("<sprite name=\"star\">")]
    [InlineData("<sprite name=star>")]
    [InlineData("<sprite=\"star\">")]
    public void SpritesStandInTheTextAsOneMark(string tag)
    {
        var content = TextContent.Parse("a" + tag + "b");
        Assert.Equal("a\uFFFCb", content.Text);
        // The sprite takes one character at index 1, which moves "b" to index 2.
        Assert.Equal([new TextSprite(1, "star")], content.Sprites);
    }

    [Fact]
    public void PlainTextKeepsTagsAndDropsStraySpriteMarks()
    {
        var content = TextContent.Plain("<b>x</b>\uFFFC");
        Assert.Equal("<b>x</b>", content.Text);
        Assert.Empty(content.Spans);
        using var layout = TextLayout.Create("<b>x</b>", new TextStyle(), new TextFormat { RichText = false }, new(1000, 100));
        Assert.Equal("<b>x</b>", layout.Text);
    }
}
