/*
 * Compares what PreferenceFileStore writes with a sample preferences file kept beside the test
 * assembly, so a change in escaping, layout or entry order shows up as a difference. The store
 * tests work on a copy in a temporary folder and leave the sample as it is. One of them passes a
 * list's text through SetText in the form ListVariable_String produces. The last test calls
 * PreferenceFile.Write directly to measure its memory use.
 */
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

/// <summary>
/// A preferences file as earlier versions wrote it, with texts the writer escapes and texts long enough to be
/// streamed in slices (one with a surrogate pair across the first slice's end): loaded, then written again.
/// </summary>
public class SavedFileTests : FrameworkTest
{
    private const string ListKey = "PlayerData_DotsConnectedMap";

    private static readonly string Saved = Path.Combine(AppContext.BaseDirectory, "Storage", "Saves", PreferenceFile.FileName);

    [Fact]
    public void AFileWrittenEarlierLoadsAndIsWrittenBackByteForByte()
    {
        using var dir = new TempDir();
        File.Copy(Saved, dir.File(PreferenceFile.FileName));
        using (var store = new PreferenceFileStore(dir.Path, Clock))
        {
            Assert.Equal("\"Zoë\" <b>&'+\\ \n\t\u0001 ☃ 😀", store.GetString("PlayerData_Name"));
            // Empty pieces are removed because the text after a closing comma would otherwise
            // count as one more element.
            Assert.Equal(400, store.GetString(ListKey)!.Split(',', StringSplitOptions.RemoveEmptyEntries).Length);
            // The byte comparison below can hold only if the sample already stores 9001 here, so
            // this set must leave the file's contents as they were.
            store.SetString("PlayerData_RegularProgress", "9001");
            store.Save();
        }

        Assert.Equal(File.ReadAllBytes(Saved), File.ReadAllBytes(dir.File(PreferenceFile.FileName)));
    }

    [Fact]
    public void AListSavedInPiecesIsWrittenAsItsWholeTextWouldBe()
    {
        using var dir = new TempDir();
        File.Copy(Saved, dir.File(PreferenceFile.FileName));
        var list = new ListVariable_String { key = ListKey, name = ListKey };
        var earlier = File.ReadAllText(Saved);
        using (var store = new PreferenceFileStore(dir.Path, Clock))
        {
            var text = store.GetString(ListKey)!;
            list.Serialized_Load(text);
            list.Add("1:7:3:4");
            store.SetText(ListKey, list.Serialized_SaveText());
            store.Save();
            // Including the closing quote ties the match to the end of this value. The expected
            // file then differs by one appended element, 1:7:3:4 and its comma.
            earlier = earlier.Replace(text + "\"", text + "1:7:3:4,\"", StringComparison.Ordinal);
        }

        Assert.Equal(earlier, File.ReadAllText(dir.File(PreferenceFile.FileName)));
    }

    [Fact]
    public void WritingAMegabyteTextTakesNoBufferOfItsSize()
    {
        using var dir = new TempDir();
        var entries = new Dictionary<string, string> { ["dots"] = new string('7', 1 << 20), ["level"] = "12" };
        // The first write takes the one-time allocations, so only the repeat is measured.
        PreferenceFile.Write(dir.Path, entries);
        var before = GC.GetAllocatedBytesForCurrentThread();
        PreferenceFile.Write(dir.Path, entries);
        // The text has 1,048,576 characters, about 2 MB as UTF-16 or 1 MB as UTF-8, so a 256 KB
        // limit rules out a buffer for the whole of it. The counter covers this thread alone,
        // where Write does its work.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 * 1024);
        Assert.Equal(entries["dots"], PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow())["dots"]);
    }
}
