using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.LevelComplete;

/// <summary>
/// Makes room for the medium-rectangle advert on the level-complete screen while it shows: the buttons stand just
/// above the advert, and the card, made smaller when it must be, fills the band between them and the trophy.
/// </summary>
public sealed class MrecRoom : Component
{
    private const float Gap = 30;

    private bool laidOut;

    /// <summary>The screen's content, whose height the band is measured in.</summary>
    public required SceneObject Content { get; init; }

    public required SceneObject Top { get; init; }

    public required SceneObject Card { get; init; }

    public required SceneObject Bottom { get; init; }

    /// <summary>The advert's place on the screen, anchored at the bottom centre.</summary>
    public required SceneObject Advert { get; init; }

    /// <summary>Where the advert's foot stands above the content's bottom edge, in canvas units; the advert is drawn over the screens.</summary>
    public Func<float> AdvertFoot { get; set; } = static () => Gap;

    /// <summary>The advert is on the screen.</summary>
    public bool Open { get; set; }

    private Vector2 cardHome;
    private float bottomHome;

    protected override void Awake()
    {
        cardHome = Card.AnchoredPosition;
        bottomHome = Bottom.AnchoredPosition.Y;
    }

    // Measured after the frame's layout, as the card's height follows the mode's panel and the buttons their count.
    protected override void LateUpdate()
    {
        if (!Open)
        {
            if (laidOut)
            {
                laidOut = false;
                Card.LocalScale = Vector2.One;
                Card.AnchoredPosition = cardHome;
                Bottom.AnchoredPosition = Bottom.AnchoredPosition with { Y = bottomHome };
            }

            return;
        }

        laidOut = true;
        var foot = AdvertFoot();
        Advert.AnchoredPosition = Advert.AnchoredPosition with { Y = foot };
        var buttonsFoot = foot + Advert.Size.Y + Gap;
        Bottom.AnchoredPosition = Bottom.AnchoredPosition with { Y = buttonsFoot };
        var height = Content.Size.Y;
        var bandFoot = buttonsFoot + (Bottom.Size.Y * Bottom.LocalScale.Y) + Gap;
        var bandHead = height + Top.AnchoredPosition.Y - (Top.Size.Y * Top.LocalScale.Y) - Gap;
        var band = Math.Max(0, bandHead - bandFoot);
        var fit = Card.Size.Y > 0 ? Math.Clamp(band / Card.Size.Y, 0.5f, 1) : 1;
        Card.LocalScale = new Vector2(fit);
        Card.AnchoredPosition = new(cardHome.X, bandFoot + (band / 2) - (height / 2));
    }
}
