/*
 * Pins the text that the CustomSerializer types write and the values they read back. Arrays and
 * lists end each element with a comma, numbers and flags read leniently, and floats are written in
 * the current culture but read under others, which CultureScope switches for the length of a using
 * block. Dates and languages have fixed forms. SerializeText is checked against Serialize on the
 * same serializer, so nothing it keeps from an earlier call may show after an edit. Three tests
 * concern long lists, two of them limiting what a save allocates.
 */
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class SerializerTests
{
    /// <summary>
    /// The comma ends an element and does not separate two, so one element gives "5," and an array
    /// without elements gives no text.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 7 }, "3,7,")]
    [InlineData(new[] { 5 }, "5,")]
    [InlineData(new[] { -12 }, "-12,")]
    [InlineData(new int[0], "")]
    public void IntArraysAreWrittenWithATrailingComma(int[] value, string text) =>
        Assert.Equal(text, new CustomSerializer_IntArray().Serialize(value));

    /// <summary>
    /// Square brackets are ignored and empty pieces skipped, so "4,,5," gives 4 and 5. A piece that
    /// is no number becomes 0 and keeps its place: "6,x,7," gives 6, 0, 7.
    /// </summary>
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
        // The comma inside "a,b" becomes ###, and the empty element adds only its closing comma.
        // Reading skips that empty piece, so two elements written come back as one.
        Assert.Equal("a###b,,", text);
        Assert.Equal(["a,b"], s.Deserialize(text));
        Assert.Equal(["x,y"], s.Deserialize("x###y,"));
    }

    [Fact]
    public void StringListsDoNotEscape()
    {
        var s = new CustomSerializer_ListString();
        // The comma in "b,c" is written as it stands, so two elements come back as three. Only
        // elements without commas keep their shape in this format.
        Assert.Equal("a,b,c,", s.Serialize(["a", "b,c"]));
        Assert.Equal(["a", "b", "c"], s.Deserialize("a,b,c,"));
    }

    [Fact]
    public void ALongStringListIsWrittenInOneStringOfItsSize()
    {
        var s = new CustomSerializer_ListString();
        List<string> items = [.. Enumerable.Range(0, 80_000).Select(static i => $"0:{i / 9}:{i % 9}:{(i % 9) + 2}")];
        // This result is dropped: the call takes the one-time allocations before the measured one.
        s.Serialize(items);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var text = s.Serialize(items);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(string.Join(',', items) + ",", text);
        // A string takes two bytes per character, so the lower bound is the result itself. The
        // 1024 bytes above it leave no room for a growing buffer or a second copy.
        Assert.InRange(allocated, text.Length * 2, (text.Length * 2) + 1024);
    }

    /// <summary>Edits made to a list between two saves, some through its own operations, some behind its back.</summary>
    public static TheoryData<string> Edits => ["none", "append one", "append many", "replace in place", "remove first", "insert early", "new list", "clear"];

    [Theory]
    [MemberData(nameof(Edits))]
    public void AListSavedInPiecesReadsAsItsWholeTextAfterAnyEdit(string edit)
    {
        var s = new CustomSerializer_ListString();
        var items = s.Deserialize(string.Concat(Enumerable.Range(0, 3000).Select(static i => $"0:{i}:1:3,")));
        // Makes the first save, so that anything the serializer keeps for reuse exists before the
        // edit.
        s.SerializeText(items);
        switch (edit)
        {
            case "append one": items.Add("5:1:2:4"); break;
            case "append many": items.AddRange(Enumerable.Range(0, 900).Select(static i => $"6:{i}:0:9")); break;
            // Writing through the index changes neither the list's length nor its identity, so
            // only comparing the elements can reveal it.
            case "replace in place": items[1200] = "7:7:7:7"; break;
            case "remove first": items.RemoveAt(0); break;
            case "insert early": items.Insert(3, "8:8:8:8"); break;
            // A different list object with the first five elements gone goes to the same
            // serializer, which must not answer from the earlier list.
            case "new list": items = [.. items.Skip(5)]; break;
            case "clear": items.Clear(); break;
        }

        // Serialize gives the reference text. The comparison is made twice: the first call follows
        // the edit, the second finds nothing changed since.
        Assert.Equal(s.Serialize(items), s.SerializeText(items).ToString());
        Assert.Equal(s.Serialize(items), s.SerializeText(items).ToString());
    }

    [Fact]
    public void SavingALongTimePlayersListAfterAnAddAllocatesLittle()
    {
        var list = new ListVariable_String { key = "dots" };
        list.Serialized_Load(string.Concat(Enumerable.Range(0, 80_000).Select(static i => $"0:{i / 9}:{i % 9}:{(i % 9) + 2},")));
        var allocated = 0L;
        for (var save = 0; save < 3; save++)
        {
            list.Add($"1:{save}:0:2");
            // Read after Add, so only Serialized_SaveText is counted; the costly ToString also
            // falls outside. The largest of the three saves is kept.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var text = list.Serialized_SaveText();
            allocated = Math.Max(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.EndsWith($"1:{save}:0:2,", text.ToString(), StringComparison.Ordinal);
        }

        // The whole text is over two megabytes as UTF-16.
        Assert.InRange(allocated, 0, 64 * 1024);
    }

    /// <summary>
    /// Surrounding spaces and case are ignored when looking for "true". Other text, such as "yes",
    /// reads as false without an exception.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData(" true ", true)]
    [InlineData("TRUE", true)]
    [InlineData("False", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public void FlagsReadInAnyCase(string text, bool value) => Assert.Equal(value, new CustomSerializer_Bool().Deserialize(text));

    /// <summary>
    /// 99999999999 lies beyond the int maximum of 2,147,483,647 and gives 0, neither a clamped
    /// value nor an exception.
    /// </summary>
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

    /// <summary>
    /// A comma counts as a decimal separator even under en-US, where it normally groups digits:
    /// "0,5" must give 0.5 and not 5. The Swedish case uses the Unicode minus sign U+2212 in place
    /// of the hyphen.
    /// </summary>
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

    /// <summary>
    /// The value has a sign, a thousands digit and a fraction, so a mismatch in sign, grouping or
    /// decimal separator between the two cultures would change the result.
    /// </summary>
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
        // German dates would read 04.03.2026, so this culture exposes any use of the current one.
        // The stored form puts the month first, and unlike the number serializers this one throws
        // on text it cannot read.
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
        // The text holds the name, but the numbers are pinned too: reordering the members would
        // break code that relies on them.
        Assert.Equal(1, (int)SystemLanguage.Arabic);
        Assert.Equal(10, (int)SystemLanguage.English);
    }

    [Fact]
    public void RewardRecordsUseTheirFieldNames()
    {
        var s = new CustomSerializer_JSON<Zarnel.Rewards.ZN_Reward>();
        var text = s.Serialize(new Zarnel.Rewards.ZN_Reward { id = "hints", amount = 3 });
        // Compares the exact text, so renaming or reordering the record's fields would fail here
        // as a change of the stored format.
        Assert.Equal("{\"id\":\"hints\",\"amount\":3}", text);
        Assert.Equal(3, s.Deserialize(text).amount);
    }
}
