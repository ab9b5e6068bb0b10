using Skein.Engine;

namespace Skein.Screens.LevelComplete;

/// <summary>
/// Keeps the medium rectangle advert over the level-complete screen's place for it: placed when the place opens and
/// again whenever the screen's layout or the window's shape moves it. A closed place (no height) leaves the advert
/// where it was, hidden.
/// </summary>
public sealed class AdvertSlot : Component
{
    private RectF placed;

    /// <summary>Places the advert over a rectangle given in canvas units from the window's bottom-left corner.</summary>
    public required Action<RectF> Place { get; init; }

    protected override void LateUpdate()
    {
        if (Object.LocalScale.Y <= 0)
        {
            return;
        }

        var slot = Object.CanvasRect;
        if (slot != placed)
        {
            placed = slot;
            Place(slot);
        }
    }
}
