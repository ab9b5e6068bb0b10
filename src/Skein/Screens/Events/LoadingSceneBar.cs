using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The loading screen's bar: a sliced fill image that shows the bar's amount, or a value kept within a visible range.</summary>
public sealed class LoadingSceneBar : ProgressBar
{
    private Image? _filledImage;

    /// <summary>The lowest value a directly set amount shows, so a starting bar is never empty.</summary>
    public float min { get; init; }

    public float max { get; init; } = 1;

    /// <summary>The fill image on the bar's fill object, taken the first time and again if it is gone.</summary>
    public Image FilledImage
    {
        get
        {
            if (_filledImage is null || _filledImage.Object.IsDestroyed)
            {
                _filledImage = _fillBar.GetComponent<Image>() ?? throw new InvalidOperationException("The loading bar's fill has no image.");
                _filledImage.Type = ImageType.Filled;
                _filledImage.FillMethod = FillMethod.Horizontal;
            }

            return _filledImage;
        }
    }

    public override void UpdateView() => FilledImage.FillAmount = Math.Clamp(FillAmount, 0, 1);

    public override void SetFillAmountInstant(float value) => FilledImage.FillAmount = Math.Clamp(value, min, max);

    public override void SetFillAmount(float value) => FilledImage.FillAmount = Math.Clamp(value, min, max);
}
