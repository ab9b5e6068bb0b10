namespace CodeUI;

/// <summary>An ordered collection of style records; the first record of a kind is the nearest definition and wins.</summary>
public sealed class Styles
{
    /// <summary>The records, nearest first. Absent only in a collection made with the empty constructor.</summary>
    public List<Style>? styles;

    public Styles()
    {
    }

    /// <summary>Copies the records of <paramref name="stylesToClone"/> into a new list, empty when there are none.</summary>
    public Styles(Styles? stylesToClone)
    {
        styles = stylesToClone?.styles is { Count: > 0 } source ? [.. source] : [];
    }

    /// <summary>The records of <paramref name="stylesA"/> followed by those of <paramref name="stylesB"/>.</summary>
    public Styles(Styles? stylesA, Styles? stylesB)
        : this(stylesA)
    {
        if (stylesB?.styles is { Count: > 0 } more)
        {
            styles!.AddRange(more);
        }
    }

    /// <summary>Makes a collection holding <paramref name="records"/> in order.</summary>
    public static Styles Of(params Style[] records) => new() { styles = [.. records] };

    /// <summary>
    /// The record of kind <typeparamref name="T"/> carrying <paramref name="tag"/>, or, when none carries it
    /// or no tag is asked for, the first record of the kind; none when the collection holds no such record.
    /// </summary>
    public T? GetStyle<T>(string tag = "")
        where T : Style
    {
        if (styles is null)
        {
            return null;
        }

        T? first = null;
        foreach (var record in styles)
        {
            if (record is not T match)
            {
                continue;
            }

            if (tag.Length > 0 && match.tag == tag)
            {
                return match;
            }

            first ??= match;
        }

        return first;
    }
}
