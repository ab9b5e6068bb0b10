namespace Zarnel.Storage;

/// <summary>
/// A stored text as the preference store keeps it: whole, or as a run of pieces that the disk writer streams one
/// after another, so that a long value is never joined into one large string just to be saved.
/// </summary>
public sealed class StoredText
{
    private readonly string[] pieces;
    private string? whole;

    private StoredText(string[] pieces, string? whole)
    {
        this.pieces = pieces;
        this.whole = whole;
    }

    /// <summary>A text of pieces, to be read as their concatenation; the array is kept, not copied, and must not change.</summary>
    public static StoredText OfPieces(string[] pieces) => new(pieces, pieces.Length == 1 ? pieces[0] : null);

    public static StoredText Of(string text) => new([text], text);

    public IReadOnlyList<string> Pieces => pieces;

    /// <summary>The whole text, joined the first time it is asked for.</summary>
    public override string ToString() => whole ??= string.Concat(pieces);
}
