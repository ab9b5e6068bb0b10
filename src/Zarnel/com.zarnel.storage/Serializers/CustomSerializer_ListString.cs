using System.Runtime.InteropServices;
using System.Text;

namespace Zarnel.Storage;

/// <summary>Each element followed by ","; no escaping, so an element with a comma comes back as several.</summary>
public class CustomSerializer_ListString : _CustomSerializer<List<string>>
{
    /// <summary>Items are gathered into pieces of about this many characters, each well below the large-object size.</summary>
    private const int PieceChars = 4096;

    // The pieces of the list last written. A long-time player's list runs to tens of thousands of items and is saved
    // each time one is added, so only the items added since are joined anew.
    private readonly List<string> pieces = [];
    private readonly List<string> pieced = [];
    private readonly StringBuilder tail = new();
    private List<string>? list;

    public override string Serialize(List<string> value)
    {
        var length = 0;
        foreach (var item in value)
        {
            length += (item?.Length ?? 0) + 1;
        }

        return string.Create(length, value, static (text, items) =>
        {
            var at = 0;
            foreach (var item in items)
            {
                item.AsSpan().CopyTo(text[at..]);
                at += item?.Length ?? 0;
                text[at++] = ',';
            }
        });
    }

    /// <summary>The same text as <see cref="Serialize"/>, in pieces: those of items already written are reused.</summary>
    public override StoredText SerializeText(List<string> value)
    {
        if (!StillPieced(value))
        {
            pieces.Clear();
            pieced.Clear();
            list = value;
        }

        tail.Clear();
        var from = pieced.Count;
        for (var i = from; i < value.Count; i++)
        {
            tail.Append(value[i]).Append(',');
            if (tail.Length >= PieceChars)
            {
                pieces.Add(tail.ToString());
                tail.Clear();
                for (var j = from; j <= i; j++)
                {
                    pieced.Add(value[j]);
                }

                from = i + 1;
            }
        }

        var result = new string[pieces.Count + 1];
        pieces.CopyTo(result);
        result[^1] = tail.ToString();
        return StoredText.OfPieces(result);
    }

    /// <summary>Also pieces the list read, while the game loads, so that its first save costs a frame no more than the next.</summary>
    public override List<string> Deserialize(string text)
    {
        var value = string.IsNullOrEmpty(text) ? [] : ListText.Split(text, unescape: false).ToList();
        SerializeText(value);
        return value;
    }

    /// <summary>Whether the pieces still begin the list: the same list, its pieced items unchanged in place.</summary>
    private bool StillPieced(List<string> value)
    {
        if (!ReferenceEquals(list, value) || value.Count < pieced.Count)
        {
            return false;
        }

        var now = CollectionsMarshal.AsSpan(value);
        var then = CollectionsMarshal.AsSpan(pieced);
        for (var i = 0; i < then.Length; i++)
        {
            if (!ReferenceEquals(now[i], then[i]))
            {
                return false;
            }
        }

        return true;
    }
}
