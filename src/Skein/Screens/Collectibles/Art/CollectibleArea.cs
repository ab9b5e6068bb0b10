using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Collectibles;

/// <summary>An illustrated area of the collectibles event: its backdrop and the items bought into it.</summary>
public sealed class CollectibleArea
{
    public required string Id { get; init; }

    /// <summary>The bare scene, at <see cref="CollectibleAreas.Size"/>.</summary>
    public required Sprite Backdrop { get; init; }

    /// <summary>The items in the order they are bought, cheapest first; later ones are drawn over earlier ones.</summary>
    public required IReadOnlyList<CollectibleAreaItem> Items { get; init; }
}

/// <summary>One item of an area: its picture on a transparent ground and where it stands in the backdrop.</summary>
public sealed class CollectibleAreaItem
{
    public required Sprite Picture { get; init; }

    /// <summary>The middle of the picture, as fractions of the backdrop (0..1, y down).</summary>
    public required Vector2 Centre { get; init; }

    /// <summary>The picture's width and height, as fractions of the backdrop.</summary>
    public required Vector2 Size { get; init; }
}
