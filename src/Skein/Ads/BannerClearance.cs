using Skein.Engine;
using Zarnel.Ads;

namespace Skein.Ads;

/// <summary>Keeps the game's screens above the banner advert: its root canvas leaves the banner's strip free while one shows.</summary>
public sealed class BannerClearance : Component
{
    private Canvas? canvas;

    public required AdsSystem Ads { get; init; }

    protected override void Awake() => canvas = Object.GetComponent<Canvas>();

    // The banner comes and goes from the advert service's callbacks, which run in frames that the host runs on time.
    protected override double IdleSeconds => double.PositiveInfinity;

    // A float compared each frame: the banner shows and hides from the advert service's own callbacks, which say
    // nothing to the screens, and the strip must follow within the frame. While a pointer is held the strip waits for
    // its release: a banner that loads in the middle of a drag would move the board under the finger, and the cell
    // that slid under it would be taken as the path's next step.
    protected override void Update()
    {
        if (canvas is not null && !Engine.Input.AnyPressed)
        {
            canvas.BottomInset = Ads.bannerAds.Height;
        }
    }
}
