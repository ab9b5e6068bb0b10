using Skein.Parser;

namespace Skein.Packs;

/// <summary>A named level text, read on first use and kept for the run, with the one parser every pack over it shares.</summary>
public sealed class TextAsset
{
    private string? text;
    private PackParser? parser;

    public required string name { get; init; }

    /// <summary>Reads the text; called once.</summary>
    public required Func<string> Load { get; init; }

    public string Text => text ??= Load();

    public PackParser Parser => parser ??= new PackParser(Text);

    public int LineCount => Parser.CountLevels();

    /// <summary>A text held in memory.</summary>
    public static TextAsset FromText(string name, string text) => new() { name = name, Load = () => text };
}
