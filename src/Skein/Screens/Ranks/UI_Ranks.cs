using Skein.Engine;
using Skein.Game;
using Skein.Progress;
using Zarnel.UI;

namespace Skein.Screens.Ranks;

/// <summary>
/// The ranks ladder: a row per rank, lowest at the bottom, the ranks reached open, those above locked, the current
/// one framed, and the list brought to the current rank each time the screen opens.
/// </summary>
public sealed class UI_Ranks : UIBehaviour
{
    /// <summary>The height of one row of the ladder.</summary>
    public const float RowPitch = 350.0f;

    public required PlayerProgress progress { get; init; }

    public required Game.Ranks ranks { get; init; }

    public required Template<RankComponent> rankTemplate { get; init; }

    /// <summary>The scroll content holding the rows.</summary>
    public required SceneObject ranksRoot { get; init; }

    public required SceneObject scrollView { get; init; }

    public required ScrollRect scroll { get; init; }

    public required UI_RanksTheme theme { get; init; }

    /// <summary>One row per rank, lowest threshold first.</summary>
    public List<RankComponent> createdRanks { get; } = [];

    public SceneObject? currentRankComponent { get; private set; }

    public override void ActivateContent()
    {
        base.ActivateContent();
        SetRanks();
        theme.LateApply(createdRanks);
        StartRoutine(CenterOnCurrentRank());
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        DeactivateRanks();
    }

    public void SetRanks()
    {
        var current = ranks.GetCurrentRank(progress.GetTotalProgress());
        var sorted = ranks.GetSortedRanksAscending().ToArray();
        var novice = sorted.FirstOrDefault(e => e.Rank == ERanks.Novice).Threshold;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        for (var i = 0; i < sorted.Length && i < createdRanks.Count; i++)
        {
            var (rank, threshold) = sorted[i];
            var row = createdRanks[i];
            var locked = currentRankComponent is not null;
            var icon = RankIcons.Find(ranks.GetRankSprite(rank));
            var key = ranks.GetRankLocalizationKey(rank);
            if (rank == ERanks.Beginner)
            {
                row.SetRank(icon, key, "<" + novice.ToString(culture), true, locked);
            }
            else
            {
                row.SetRank(icon, key, threshold.ToString(culture), rank != ERanks.ChosenOne, locked);
            }

            if (rank == current)
            {
                if (i > 0)
                {
                    createdRanks[i - 1].EnableBottomMask();
                }
                currentRankComponent = row.Object;
                row.FadeLineInCurrentRank(current != ERanks.ChosenOne);
                row.MarkAsCurrent();
            }
        }
    }

    public void DeactivateRanks()
    {
        currentRankComponent = null;
        foreach (var row in createdRanks)
        {
            row.OnDeactivate();
        }
    }

    public IEnumerable<Wait> CenterOnCurrentRank()
    {
        // The content comes back from being switched off when the screen opens; its first frame lays it out, and
        // only then do the rows stand where the view can be measured against them.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (currentRankComponent is { } target)
        {
            SnapTo(target);
        }
    }

    /// <summary>Brings <paramref name="target"/> to the middle of the view, as far as the list reaches.</summary>
    public void SnapTo(SceneObject target)
    {
        scroll.StopMovement();
        var shift = scrollView.CanvasCenter.Y - target.CanvasCenter.Y;
        var range = Math.Max(0, ranksRoot.Size.Y - scrollView.Size.Y);
        var y = Math.Clamp(ranksRoot.AnchoredPosition.Y + shift, 0, range);
        ranksRoot.AnchoredPosition = ranksRoot.AnchoredPosition with { Y = y };
    }

    /// <summary>Builds one row per rank from the template, lowest at the bottom, a pitch apart.</summary>
    public void CreateRanks()
    {
        var i = 0;
        foreach (var _ in ranks.GetSortedRanksAscending())
        {
            var row = rankTemplate.Instantiate(ranksRoot);
            row.Object.AnchorMin = row.Object.AnchorMax = new(0.5f, 0);
            row.Object.AnchoredPosition = new(0, (RowPitch * i) + (RowPitch / 2));
            row.Object.LocalScale = System.Numerics.Vector2.One;
            createdRanks.Add(row);
            i++;
        }

        ranksRoot.SizeDelta = ranksRoot.SizeDelta with { Y = RowPitch * createdRanks.Count };
    }

    public void DestroyRanks()
    {
        foreach (var row in createdRanks)
        {
            row.Object.Destroy();
        }
        createdRanks.Clear();
    }
}
