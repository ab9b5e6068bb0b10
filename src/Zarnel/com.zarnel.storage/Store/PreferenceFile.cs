using System.Text.Json;

namespace Zarnel.Storage;

/// <summary>
/// The preferences file on disk: one flat JSON object, storage key to text. A write goes to a temporary
/// file that is flushed and then renamed over the old one, keeping the old one as the previous good copy.
/// </summary>
public static partial class PreferenceFile
{
    public const string FileName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    public const string TemporaryName = "preferences.json.tmp";

    /// <summary>Writes <paramref name="entries"/>; <paramref name="step"/> is told before each step, so a fault can be injected at any of them.</summary>
    public static void Write(string dir, IReadOnlyDictionary<string, string> entries, Action<WriteStep>? step = null) =>
        Write(dir, entries.ToDictionary(static e => e.Key, static e => StoredText.Of(e.Value), StringComparer.Ordinal), step);

    /// <inheritdoc cref="Write(string, IReadOnlyDictionary{string, string}, Action{WriteStep}?)"/>
    public static void Write(string dir, IReadOnlyDictionary<string, StoredText> entries, Action<WriteStep>? step = null)
    {
        var target = Path.Combine(dir, FileName);
        var previous = Path.Combine(dir, PreviousName);
        var temporary = Path.Combine(dir, TemporaryName);

        step?.Invoke(WriteStep.CreateTemporary);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 14))
        {
            Encode(stream, entries, step);
            step?.Invoke(WriteStep.FlushTemporary);
            stream.Flush(flushToDisk: true);
        }

        step?.Invoke(WriteStep.KeepPrevious);
        if (File.Exists(target))
        {
            File.Move(target, previous, overwrite: true);
        }

        step?.Invoke(WriteStep.Replace);
        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Reads a flat object; any other shape is a damaged file.</summary>
    public static Dictionary<string, string> Decode(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The file does not hold a JSON object.");
        }

        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            result[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }

        return result;
    }

    internal static string Describe(Exception e) => e is JsonException j ? j.Message.Split(Environment.NewLine)[0] : e.Message;
}
