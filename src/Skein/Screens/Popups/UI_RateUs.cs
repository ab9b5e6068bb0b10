using System.Numerics;
using Skein.Engine;
using Zarnel.Review;
using Zarnel.UI;

namespace Skein.Screens.Popups;

/// <summary>
/// The rating prompt of the review service: the player picks one to five stars; a high rating goes on to the
/// store page, a lower one to the feedback popup; Not now and the close button leave it for this level.
/// </summary>
public sealed class UI_RateUs : UIBehaviour
{
    /// <summary>The least number of stars that goes on to the store page.</summary>
    public const int HighRating = 4;

    public required AppReviewSystem review { get; init; }

    public required UIStatePopup state { get; init; }

    /// <summary>The full stars, first to last, each over its empty one.</summary>
    public required Image[] fullStars { get; init; }

    public required Image fullHeart { get; init; }

    public required Button rateButton { get; init; }

    public required UI_RateUsTheme theme { get; init; }

    /// <summary>The stars chosen; 0 before the first tap.</summary>
    public int rating { get; private set; }

    public override void ActivateContent()
    {
        base.ActivateContent();

        // A star's button puts back the colour it last knew when its star is switched off with the closed content,
        // so the look is applied again over it each time the prompt opens.
        theme.ChangeTheme();
        rating = 0;
        foreach (var star in fullStars)
        {
            star.Object.SetActive(false);
        }

        fullHeart.Object.SetActive(false);
        rateButton.Interactable = false;
    }

    /// <summary>Fills the stars up to the <paramref name="stars"/>-th; the heart fills for a high rating.</summary>
    public void Choose(int stars)
    {
        rating = Math.Clamp(stars, 1, fullStars.Length);
        for (var i = 0; i < fullStars.Length; i++)
        {
            var star = fullStars[i].Object;
            var full = i < rating;
            if (full && !star.ActiveSelf)
            {
                // The newly filled stars pop one after the other, from the first.
                star.LocalScale = new Vector2(0.4f);
                star.ScaleTo(1, 0.28f, Ease.OutBack).SetDelay(0.04f * i);
            }

            star.SetActive(full);
        }

        var loved = rating >= HighRating;
        var heart = fullHeart.Object;
        if (loved && !heart.ActiveSelf)
        {
            heart.LocalScale = new Vector2(0.6f);
            heart.ScaleTo(1, 0.4f, Ease.OutBack);
        }

        heart.SetActive(loved);
        rateButton.Interactable = true;
    }

    public void Rate()
    {
        if (rating == 0)
        {
            return;
        }

        if (rating >= HighRating)
        {
            review.Rate();
            return;
        }

        // The feedback popup takes the prompt's place, so that closing it leads back to where the prompt opened.
        uiSystem.RemoveStateIfExists(state);
        review.GiveFeedback();
    }

    /// <summary>Not now, the close button and the back key: the prompt does not ask again at this level.</summary>
    public void Later()
    {
        if (uiSystem.CurrentState == state)
        {
            review.Finish();
        }
    }
}
