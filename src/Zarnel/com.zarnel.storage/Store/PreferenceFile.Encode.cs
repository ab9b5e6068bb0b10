using System.Text.Json;

namespace Zarnel.Storage;

/// <summary>Streaming the entries into the file through a small buffer, however long a text is.</summary>
public static partial class PreferenceFile
{
    /// <summary>
    /// Texts are written in slices of this many characters. The JSON writer sets aside room for the worst escaping of
    /// a slice, six bytes a character, so a long text written whole would take several megabytes for a moment.
    /// </summary>
    private const int SliceChars = 2048;

    /// <summary>Buffered output beyond this many bytes goes on to the stream.</summary>
    private const int PendingBytes = 16 * 1024;

    private static readonly JsonWriterOptions Options = new() { Indented = true };

    private static void Encode(Stream stream, IReadOnlyDictionary<string, StoredText> entries, Action<WriteStep>? step)
    {
        var keys = entries.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            for (var i = 0; i < keys.Length; i++)
            {
                if (i == keys.Length / 2)
                {
                    json.Flush();
                    step?.Invoke(WriteStep.WriteTemporary);
                }

                json.WritePropertyName(keys[i]);
                WriteValue(json, entries[keys[i]].Pieces);
            }

            if (keys.Length == 0)
            {
                step?.Invoke(WriteStep.WriteTemporary);
            }

            json.WriteEndObject();
        }

        stream.WriteByte((byte)'\n');
    }

    private static void WriteValue(Utf8JsonWriter json, IReadOnlyList<string> pieces)
    {
        if (pieces.Count == 1 && pieces[0].Length <= SliceChars)
        {
            json.WriteStringValue(pieces[0]);
            return;
        }

        for (var p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p].AsSpan();
            while (piece.Length > 0)
            {
                // The writer itself joins a surrogate pair split between two slices.
                var length = Math.Min(SliceChars, piece.Length);
                json.WriteStringValueSegment(piece[..length], isFinalSegment: false);
                piece = piece[length..];
                if (json.BytesPending > PendingBytes)
                {
                    json.Flush();
                }
            }
        }

        json.WriteStringValueSegment(ReadOnlySpan<char>.Empty, isFinalSegment: true);
    }
}
