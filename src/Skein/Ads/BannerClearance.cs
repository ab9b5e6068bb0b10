using Skein.Engine;
using Zarnel.Ads;

namespace Skein.Ads;

/// <summary>Keeps the game's screens above the banner advert: its root canvas leaves the banner's strip free while one shows.</summary>
public sealed class BannerClearance : Component
{
    private Canvas? canvas;

    public required AdsSystem Ads { get; init; }

    protected override void Awake() => canvas = Object.GetComponent<Canvas>();

    // A float compared each frame: the banner shows and hides from the advert service's own callbacks, which say
    // nothing to the screens, and the strip must follow within the frame.
    protected override void Update()
    {
        if (canvas is not null)
        {
            canvas.BottomInset = Ads.bannerAds.Height;
        }
    }
}
