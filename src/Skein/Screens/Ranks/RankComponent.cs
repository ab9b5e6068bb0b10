using System.Numerics;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Ranks;

/// <summary>One row of the ranks ladder: the rank's badge on the line that joins it to the next rank, its name and its threshold.</summary>
public sealed class RankComponent : Component
{
    /// <summary>The grey of a locked rank's name.</summary>
    public static readonly Color LockedGrey = new(0.3843137f, 0.3843137f, 0.3843137f, 1);

    public required Image glowLine { get; init; }

    public required Image bottomGlowLine { get; init; }

    public required Image normalLine { get; init; }

    public required Image bottomNormalLine { get; init; }

    public required Image icon { get; init; }

    public required Card currentRankFrame { get; init; }

    public required LocalizedText rankName { get; init; }

    public required LocalizedText rankPoints { get; init; }

    /// <summary>The halo behind the current rank's badge.</summary>
    public required Image topMask { get; init; }

    /// <summary>The lit top of the line on the row under the current rank.</summary>
    public required Image bottomMask { get; init; }

    public ImageMaterial? defaultMaterial { get; init; }

    public bool isLocked { get; private set; }

    public Image GlowLine => glowLine;

    public Image BottomGlowLine => bottomGlowLine;

    public Image NormalLine => normalLine;

    public Image BottomNormalLine => bottomNormalLine;

    public Card CurrentFrame => currentRankFrame;

    public Label RankName => rankName.Object.Require<Label>();

    public Label RankPoints => rankPoints.Object.Require<Label>();

    public bool IsLocked => isLocked;

    public Image Icon => icon;

    public void SetRank(Sprite iconSprite, string rankNameKey, string points, bool showLine, bool isLocked)
    {
        icon.Sprite = iconSprite;
        rankName.Set(rankNameKey);
        rankPoints.Set("rank_levels", points);
        this.isLocked = isLocked;
        glowLine.Object.SetActive(showLine && !isLocked);
        normalLine.Object.SetActive(showLine && isLocked);
        topMask.Enabled = false;
        rankName.Object.SetActive(!isLocked);
        if (isLocked)
        {
            RankName.Color = LockedGrey;
            SetRankPointsPositionY(-70);
            SetIconSize(180);
        }
        else
        {
            SetIconSize(250);
            SetRankPointsPositionY(-155);
        }
    }

    /// <summary>
    /// Places the points text at half <paramref name="posY"/> below the row's middle, raised a little, so that an open
    /// row's points sit under its name and a locked row's centre on its smaller badge.
    /// </summary>
    public void SetRankPointsPositionY(int posY) => rankPoints.Object.AnchoredPosition = rankPoints.Object.AnchoredPosition with { Y = (posY / 2f) + 10 };

    public void SetIconSize(int size) => icon.Object.SizeDelta = new Vector2(size);

    public void MarkAsCurrent()
    {
        currentRankFrame.Enabled = true;
        topMask.Enabled = true;
    }

    public void EnableBottomMask()
    {
        bottomMask.Object.SetActive(true);
        topMask.Object.SetActive(false);
    }

    public void FadeLineInCurrentRank(bool showLine)
    {
        glowLine.Object.SetActive(false);
        normalLine.Object.SetActive(showLine);
    }

    public void OnDeactivate()
    {
        icon.Material = defaultMaterial;
        currentRankFrame.Enabled = false;
        bottomMask.Object.SetActive(false);
        topMask.Object.SetActive(true);
        normalLine.Object.SetActive(true);
    }

    public void FadeRank() => RankName.Color = LockedGrey;
}
