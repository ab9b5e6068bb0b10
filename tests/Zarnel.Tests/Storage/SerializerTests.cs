using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class SerializerTests
{
    [Theory]
    [InlineData(new[] { 3, 7 }, "3,7,")]
    [InlineData(new[] { 5 }, "5,")]
    [InlineData(new[] { -12 }, "-12,")]
    [InlineData(new int[0], "")]
    public void IntArraysAreWrittenWithATrailingComma(int[] value, string text) =>
        Assert.Equal(text, new CustomSerializer_IntArray().Serialize(value));

    [Theory]
    [InlineData("[1,2,3]", new[] { 1, 2, 3 })]
    [InlineData("4,,5,", new[] { 4, 5 })]
    [InlineData("6,x,7,", new[] { 6, 0, 7 })]
    [InlineData("", new int[0])]
    public void IntArraysReadLeniently(string text, int[] value) =>
        Assert.Equal(value, new CustomSerializer_IntArray().Deserialize(text));

    [Fact]
    public void StringArraysEscapeCommasAndDropEmptyElements()
    {
        var s = new CustomSerializer_StringArray();
        var text = s.Serialize(["a,b", ""]);
        Assert.Equal("a###b,,", text);
        Assert.Equal(["a,b"], s.Deserialize(text));
        Assert.Equal(["x,y"], s.Deserialize("x###y,"));
    }

    [Fact]
    public void StringListsDoNotEscape()
    {
        var s = new CustomSerializer_ListString();
        Assert.Equal("a,b,c,", s.Serialize(["a", "b,c"]));
        Assert.Equal(["a", "b", "c"], s.Deserialize("a,b,c,"));
    }

    [Fact]
    public void ALongStringListIsWrittenInOneStringOfItsSize()
    {
        var s = new CustomSerializer_ListString();
        List<string> items = [.. Enumerable.Range(0, 80_000).Select(static i => $"0:{i / 9}:{i % 9}:{(i % 9) + 2}")];
        s.Serialize(items);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var text = s.Serialize(items);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(string.Join(',', items) + ",", text);
        Assert.InRange(allocated, text.Length * 2, (text.Length * 2) + 1024);
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData(" true ", true)]
    [InlineData("TRUE", true)]
    [InlineData("False", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public void FlagsReadInAnyCase(string text, bool value) => Assert.Equal(value, new CustomSerializer_Bool().Deserialize(text));

    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    [InlineData("-42", -42)]
    [InlineData(" 17 ", 17)]
    [InlineData("99999999999", 0)]
    public void IntegersReadAsZeroWhenTheyDoNotParse(string text, int value) => Assert.Equal(value, new CustomSerializer_Int().Deserialize(text));

    [Theory]
    [InlineData("en-US", 0.5f, "0.5")]
    [InlineData("de-DE", 0.5f, "0,5")]
    [InlineData("fr-FR", -2.25f, "-2,25")]
    public void FloatsAreWrittenInTheCurrentCulture(string culture, float value, string text)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(text, new CustomSerializer_Float().Serialize(value));
    }

    [Theory]
    [InlineData("de-DE", "0.5", 0.5f)]
    [InlineData("en-US", "0,5", 0.5f)]
    [InlineData("de-DE", "0,5", 0.5f)]
    [InlineData("en-US", "-1.75", -1.75f)]
    [InlineData("sv-SE", "\u22121,75", -1.75f)]
    [InlineData("en-US", "", 0f)]
    [InlineData("en-US", "half", 0f)]
    public void FloatsReadEitherDecimalSeparatorUnderAnyCulture(string culture, string text, float value)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(value, new CustomSerializer_Float().Deserialize(text));
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("sv-SE", "ar-SA")]
    public void AFloatSavedUnderOneCultureReadsTheSameUnderAnother(string writer, string reader)
    {
        string text;
        using (new CultureScope(writer))
        {
            text = new CustomSerializer_Float().Serialize(-1234.5678f);
        }

        using (new CultureScope(reader))
        {
            Assert.Equal(-1234.5678f, new CustomSerializer_Float().Deserialize(text));
        }
    }

    [Fact]
    public void DatesUseTheInvariantGeneralForm()
    {
        using var scope = new CultureScope("de-DE");
        var s = new CustomSerializer_DateTime();
        var date = new DateTime(2026, 3, 4, 5, 6, 7);
        Assert.Equal("03/04/2026 05:06:07", s.Serialize(date));
        Assert.Equal(date, s.Deserialize("03/04/2026 05:06:07"));
        Assert.ThrowsAny<FormatException>(() => s.Deserialize("not a date"));
    }

    [Fact]
    public void LanguagesAreKeptByMemberName()
    {
        var s = new CustomSerializer_SystemLanguage();
        Assert.Equal("English", s.Serialize(SystemLanguage.English));
        Assert.Equal(SystemLanguage.Arabic, s.Deserialize("Arabic"));
        Assert.Equal(1, (int)SystemLanguage.Arabic);
        Assert.Equal(10, (int)SystemLanguage.English);
    }

    [Fact]
    public void RewardRecordsUseTheirFieldNames()
    {
        var s = new CustomSerializer_JSON<Zarnel.Rewards.ZN_Reward>();
        var text = s.Serialize(new Zarnel.Rewards.ZN_Reward { id = "hints", amount = 3 });
        Assert.Equal("{\"id\":\"hints\",\"amount\":3}", text);
        Assert.Equal(3, s.Deserialize(text).amount);
    }
}
