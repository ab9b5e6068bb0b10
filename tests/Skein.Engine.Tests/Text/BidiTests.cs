using Skein.Engine.Text;
using static Skein.Engine.Tests.Text.TextFixture;

namespace Skein.Engine.Tests.Text;

public class BidiTests
{
    // The order of characters on screen depends only on their bidi types, so these hold with or without an Arabic font.
    [Theory]
    [InlineData("abc 123", "abc 123")]
    [InlineData("عدد 123", "123 ددع")]
    [InlineData("السعر 12.50", "12.50 رعسلا")]
    [InlineData("שלום abc", "abc םולש")]
    [InlineData("I said مرحبا today", "I said ابحرم today")]
    [InlineData("عدد (5)", ")5( ددع")]
    [InlineData("خصم 50%", "%50 مصخ")]
    [InlineData("المستوى 12 من 40", "40 نم 12 ىوتسملا")]
    public void CharactersAppearInVisualOrder(string logical, string visual)
    {
        using var layout = Lay(logical);
        Assert.Equal(visual, Visual(layout));
    }

    [Theory]
    [InlineData("abc عربي", false)]
    [InlineData("عربي abc", true)]
    [InlineData("123 عربي", true)]
    [InlineData("123", false)]
    public void ParagraphDirectionComesFromTheFirstStrongLetter(string text, bool rightToLeft)
    {
        using var layout = Lay(text);
        Assert.Equal(rightToLeft, layout.IsRightToLeft);
    }

    [Fact]
    public void ExplicitDirectionOverridesTheText()
    {
        using var layout = Lay("abc def", new TextFormat { Direction = TextDirection.RightToLeft }, new(1000, 100));
        Assert.True(layout.IsRightToLeft);
        Assert.Equal("abc def", Visual(layout));
        // Start alignment follows the paragraph, so right-to-left text sits at the right edge.
        Assert.Equal(1000, layout.Lines[0].Right, 0.5f);
    }
}
