using Skein.Engine;

namespace Skein.Screens.FreePlay;

/// <summary>Bringing the chain to the pack the player is in.</summary>
public sealed partial class UIBehaviour_LevelPicker
{
    /// <summary>Waits for the reopened content's layout, then brings the open pack, else the first premium one, into view.</summary>
    public IEnumerable<Wait> CenterContent()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (IsAnyPackOpen())
        {
            CenterContentOnOpenPack();
        }
        else
        {
            CenterContentOnPremiumPack();
        }
    }

    public bool IsAnyPackOpen() => createdPacks.Exists(t => t.IsPackActive);

    public void CenterContentOnOpenPack()
    {
        if (createdPacks.Find(t => t.IsPackActive) is { } tile)
        {
            SetContentRootPosition(tile);
        }
    }

    public void CenterContentOnPremiumPack()
    {
        if (createdPacks.Find(t => t.IsPremium) is { } tile)
        {
            SetContentRootPosition(tile);
        }
    }

    public void SetContentRootPosition(FreePlayPackTile tile) => SnapTo(tile.Object);

    /// <summary>
    /// Moves the content so that <paramref name="target"/> stands in the middle of the view, as far as the
    /// chain reaches: its ends never leave a gap the scroll view would spring back from.
    /// </summary>
    public void SnapTo(SceneObject target)
    {
        scroll.StopMovement();
        var shift = scrollView.CanvasCenter.Y - target.CanvasCenter.Y;
        var reach = Math.Max(0, (contentRoot.Size.Y - scrollView.Size.Y) / 2);
        var y = Math.Clamp(contentRoot.AnchoredPosition.Y + shift, -reach, reach);
        contentRoot.AnchoredPosition = contentRoot.AnchoredPosition with { X = 0, Y = y };
    }
}
