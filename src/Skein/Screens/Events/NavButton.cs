using Skein.Engine;

namespace Skein.Screens.Events;

/// <summary>A navigation icon button that fades in and out, with its icon drawn in a main and a secondary colour.</summary>
public sealed class NavButton : Component
{
    public const float FadeSeconds = 0.22f;

    private CanvasGroup? _canvasGroup;

    /// <summary>The icon parts drawn in the main colour.</summary>
    public required Graphic[] mainImages { get; init; }

    /// <summary>One or two parts drawn in the secondary colour, the second one lighter.</summary>
    public required Graphic[] secondaryImages { get; init; }

    /// <summary>The group on the button's own object, taken the first time and again if it is gone.</summary>
    public CanvasGroup FadeGroup
    {
        get
        {
            if (_canvasGroup is null || _canvasGroup.Object.IsDestroyed)
            {
                _canvasGroup = Object.GetComponent<CanvasGroup>() ?? Object.AddComponent(new CanvasGroup());
            }

            return _canvasGroup;
        }
    }

    public void SetColors(Color mainColor, Color secondaryColor)
    {
        foreach (var image in mainImages)
        {
            image.Color = mainColor;
        }

        if (secondaryImages.Length == 0)
        {
            return;
        }

        secondaryImages[0].Color = secondaryColor;
        if (secondaryImages.Length == 2)
        {
            secondaryImages[1].Color = secondaryColor.WithAlpha(0.6f);
        }
    }

    /// <summary>Takes presses again and fades in from transparent.</summary>
    public void Show()
    {
        var group = FadeGroup;
        group.Interactable = true;
        group.BlocksRaycasts = true;
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds);
    }

    /// <summary>Stops taking presses and fades out from where it is.</summary>
    public void Hide()
    {
        var group = FadeGroup;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        group.FadeTo(0, FadeSeconds);
    }
}
