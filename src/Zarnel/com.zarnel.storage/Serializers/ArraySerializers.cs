namespace Zarnel.Storage;

/// <summary>Each element followed by ","; a comma inside an element is written "###".</summary>
public class CustomSerializer_IntArray : _CustomSerializer<int[]>
{
    private readonly CustomSerializer_Int element = new();

    public override string Serialize(int[] value) => ListText.Join(value.Select(element.Serialize), escape: true);

    public override int[] Deserialize(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        return Pieces(text).Select(element.Deserialize).ToArray();
    }

    public override bool Reads(string text) => string.IsNullOrEmpty(text) || Pieces(text).All(element.Reads);

    private static IEnumerable<string> Pieces(string text) =>
        ListText.Split(text.Replace("[", "", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal), unescape: true);
}

/// <summary>Each element followed by ","; a comma inside an element is written "###". Empty elements are not kept.</summary>
public class CustomSerializer_StringArray : _CustomSerializer<string[]>
{
    public override string Serialize(string[] value) => ListText.Join(value, escape: true);

    public override string[] Deserialize(string text) => string.IsNullOrEmpty(text) ? [] : ListText.Split(text, unescape: true).ToArray();
}

/// <summary>The shared joining and splitting of the comma-list forms.</summary>
internal static class ListText
{
    private const string Escape = "###";

    public static string Join(IEnumerable<string> items, bool escape)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var item in items)
        {
            sb.Append(escape ? (item ?? "").Replace(",", Escape, StringComparison.Ordinal) : item).Append(',');
        }

        return sb.ToString();
    }

    public static IEnumerable<string> Split(string text, bool unescape) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => unescape ? p.Replace(Escape, ",", StringComparison.Ordinal) : p);
}
