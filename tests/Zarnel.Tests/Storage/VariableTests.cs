/*
 * Fixes how saved variables notify, load and save. Setting Value marks a variable dirty and queues
 * a notification, which the dispatcher delivers on the next Step, whereas ForceSerialize and a
 * list's Add notify within the call. Serialized_Load and Serialized_Save convert between the value
 * and its stored text and leave the variable clean. Text that cannot be read brings back the
 * default and logs a line. FrameworkTest supplies the clock, the frames and the captured log.
 */
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class VariableTests : FrameworkTest
{
    [Fact]
    public void SettingTheSameValueStillMarksDirtyAndDeliversOnceOnTheNextUpdate()
    {
        var v = new IntVariable { key = "k", _defaultValue = 4 };
        var calls = 0;
        v.Subscribe(() => calls++);
        // The value is already 4, so the setter must not skip equal values.
        v.Value = 4;
        Assert.True(v.isDirty);
        Assert.Equal(0, calls);
        Step();
        Assert.Equal(1, calls);
        // A second frame shows that the delivery was taken off the queue.
        Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void EachSetDeliversSeparatelyAndReadsTheValueCurrentAtDelivery()
    {
        var v = new IntVariable { key = "k" };
        var seen = new List<int>();
        v.Subscribe(() => seen.Add(v.Value));
        v.Value = 1;
        v.Value = 2;
        Step();
        // The callback receives no value and reads it when called. Both sets were made before the
        // Step, so two deliveries each see 2 and the 1 is never observed.
        Assert.Equal([2, 2], seen);
    }

    [Fact]
    public void SetsBeforeTheDispatcherExistsAreDeliveredOnceItRuns()
    {
        // Removes the dispatcher so that the set below has nowhere to deliver. It must be held
        // until a new dispatcher runs its first Update; constructing one delivers nothing.
        Zarnel.Core.ZarnelStatics.Reset();
        var v = new BoolVariable { key = "k" };
        var calls = 0;
        v.Subscribe(() => calls++);
        v.Value = true;
        var late = new Zarnel.Core.Dispatcher(Clock);
        Assert.Equal(0, calls);
        late.Update(0.016);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ListAddNotifiesAtOnceButIntArrayAddWaitsForTheDispatcher()
    {
        var list = new ListVariable_String { key = "l" };
        var array = new IntArrayVariable { key = "a" };
        // Clears pending deliveries before subscribing, so the counts come from the two Adds.
        Step();
        int listCalls = 0, arrayCalls = 0;
        list.Subscribe(() => listCalls++);
        array.Subscribe(() => arrayCalls++);

        list.Add("x");
        array.Add(9);
        Assert.Equal(1, listCalls);
        Assert.Equal(0, arrayCalls);
        // Only the array's notification is delayed: its new element and dirty flag are visible at
        // once.
        Assert.True(list.isDirty && array.isDirty);
        Assert.True(array.Contains(9));
        Step();
        Assert.Equal(1, arrayCalls);
        Assert.Equal("x,", list.Serialized_Save());
    }

    [Fact]
    public void ForceSerializeNotifiesAtOnceWithoutWritingText()
    {
        var v = new StringVariable { key = "s", _defaultValue = "a" };
        var order = new List<string>();
        v.Subscribe(() => order.Add("change"));
        v.OnDisplayValueChanged = () => order.Add("display");
        v.ForceSerialize();
        Assert.Equal(["change", "display"], order);
        // The flag stays set because no text was produced, so a later save still writes the value.
        Assert.True(v.isDirty);
    }

    [Fact]
    public void TheValueStartsAsACopyOfTheDefaultNotTheDefaultItself()
    {
        // Add must change the variable's own list. Were the default shared, it would grow too and
        // could no longer restore the original value.
        var defaults = new List<string> { "a" };
        var v = new ListVariable_String { key = "l", _defaultValue = defaults };
        v.Add("b");
        Assert.Equal(["a"], defaults);
        Assert.Equal(["a", "b"], v.Value);
    }

    [Fact]
    public void UnreadableTextRestoresTheDefaultAndLogsTheFailure()
    {
        var v = new DateTimeVariable { key = "d", name = "LastBonus", _defaultValue = new DateTime(2020, 1, 2) };
        // There is no month 31, so the date serializer throws; the variable catches that, takes
        // its default and stays clean.
        v.Serialized_Load("31/31/31");
        Assert.Equal(new DateTime(2020, 1, 2), v.Value);
        Assert.False(v.isDirty);
        Assert.True(Logged.Has("Error deserializing LastBonus with value 31/31/31 and default value 01/02/2020 00:00:00"));
    }

    [Fact]
    public void AnEmptyStoredIntReadsAsZeroNotTheDefault()
    {
        var v = new IntVariable { key = "i", _defaultValue = 7 };
        // Empty text is treated differently from unreadable text: it gives 0 and not the default
        // 7, and is logged in its own words.
        v.Serialized_Load("");
        Assert.Equal(0, v.Value);
        Assert.False(v.isDirty);
        Assert.True(Logged.Has("The stored i is empty; it reads as 0."));
    }

    /// <summary>
    /// Each row holds a variable, its stored text, the default as the log shows it and the text
    /// saved afterwards. NaN is refused though it parses as a float. In "3,five," one bad element
    /// discards the whole array, whereas CustomSerializer_IntArray on its own would read such an
    /// element as 0.
    /// </summary>
    public static TheoryData<ISavedVariable, string, string, string> BadStoredTexts => new()
    {
        { new IntVariable { key = "PlayerData_RegularProgress", _defaultValue = 1 }, "#%&{not a value", "1", "1" },
        { new IntVariable { key = "count", _defaultValue = 1 }, "99999999999999999999", "1", "1" },
        { new BoolVariable { key = "PlayerData_Sound", _defaultValue = true }, "{\"value\": [1]}", "True", "True" },
        { new FloatVariable { key = "volume", _defaultValue = 0.5f }, "NaN", "0.5", "0.5" },
        { new IntArrayVariable { key = "levels", _defaultValue = [1, 2] }, "3,five,", "1,2,", "1,2," },
    };

    [Theory]
    [MemberData(nameof(BadStoredTexts))]
    public void AStoredTextThatIsNoValueOfItsKindIsLoggedOnceWithItsKeyAndTheDefaultIsUsed(ISavedVariable v, string text, string shown, string value)
    {
        v.Serialized_Load(text);
        Assert.Equal(value, v.Serialized_Save());
        Assert.Single(Logged.Lines, l => l.Contains("The stored " + v.Key + " holds \"" + text + "\", which is no value of its kind; its default " + shown + " is used.", StringComparison.Ordinal));
    }

    [Fact]
    public void AStoredLanguageGivenAsANumberIsNoLanguage()
    {
        var v = new LanguageVariable { key = "ZN_Language", name = "Language", _defaultValue = SystemLanguage.German };
        // .NET's enum parsing accepts numeric text, even for undefined values, so this must be
        // refused explicitly: only member names count as languages.
        v.Serialized_Load("-2147483648");
        Assert.Equal(SystemLanguage.German, v.Value);
        Assert.True(Logged.Has("Error deserializing Language with value -2147483648"));
    }

    [Fact]
    public void SavingSerializesOnlyWhenDirtyAndAlwaysRaisesOnSave()
    {
        var v = new IntVariable { key = "i", _defaultValue = 1 };
        var saves = 0;
        v.onSave += () => saves++;
        // The variable is clean, yet saving still returns its text and raises onSave. The second
        // save follows a set, writes the new value and clears the flag, making two saves in all.
        Assert.Equal("1", v.Serialized_Save());
        v.Value = 5;
        Assert.Equal("5", v.Serialized_Save());
        Assert.False(v.isDirty);
        Assert.Equal(2, saves);
    }

    /// <summary>
    /// A non-empty override takes the place of the key, and the prefix is dropped from whichever is
    /// used: "PlayerData_Hints" over "x" gives "Hints". A key without the prefix stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "PlayerData_Coins", "Coins")]
    [InlineData("PlayerData_Hints", "x", "Hints")]
    [InlineData("", "level", "level")]
    public void CloudKeysDropThePlayerDataPrefix(string cloud, string key, string expected)
    {
        var v = new IntVariable { key = key, CloudStorageKeyOverride = cloud };
        Assert.Equal(expected, v.CloudStorageKey);
    }
}
