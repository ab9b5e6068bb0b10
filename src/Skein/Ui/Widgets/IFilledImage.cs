using Skein.Engine;

namespace Skein.Ui;

/// <summary>A picture filled from one side by an amount from 0 to 1: what a progress bar moves.</summary>
public interface IFilledImage
{
    /// <summary>The share shown, 0 to 1; what lies outside is the picture's own to clamp.</summary>
    float FillAmount { get; set; }
}

/// <summary>An engine image in its filled mode, seen as a filled picture.</summary>
public sealed class FilledImage(Image image) : IFilledImage
{
    public Image Image => image;

    public float FillAmount
    {
        get => image.FillAmount;
        set => image.FillAmount = value;
    }
}
