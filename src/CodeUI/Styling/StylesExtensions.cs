namespace CodeUI;

/// <summary>Combines style collections for the cascade.</summary>
public static class StylesExtensions
{
    /// <summary>A new collection with the records of <paramref name="stylesA"/>, then those of <paramref name="stylesB"/>.</summary>
    public static Styles With(this Styles? stylesA, Styles? stylesB) => new(stylesA, stylesB);
}
