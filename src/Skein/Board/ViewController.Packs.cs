namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>The level's number within its pack, from its running number across the selected packs.</summary>
    /// <remarks>With packs of 30 levels, 31 gives 1 and 30 gives 30.</remarks>
    public int CalculateCurrentLevelNb(int progress)
    {
        var packs = Packs?.SelectedPacks;
        if (packs is null)
        {
            return progress;
        }
        var i = 0;
        while (i < packs.Count && packs[i].LevelsCount < progress)
        {
            progress -= packs[i].LevelsCount;
            i++;
        }
        return progress;
    }

    /// <summary>The size of the pack holding the level with that running number; 0 when no pack reaches it.</summary>
    public int CalculateLevelsInPack(int progress)
    {
        var packs = Packs?.SelectedPacks;
        if (packs is null)
        {
            return 0;
        }
        var sum = 0;
        foreach (var pack in packs)
        {
            sum += pack.LevelsCount;
            if (sum >= progress)
            {
                return pack.LevelsCount;
            }
        }
        return 0;
    }

    /// <summary>The running level's number within its pack.</summary>
    public int CurrentFreeModeLevelNb() => CalculateCurrentLevelNb(levelNb);

    /// <summary>The running level's pack number, counting packs as if all had the current pack's size.</summary>
    public int CurrentPackNb()
    {
        var size = CalculateLevelsInPack(levelNb);
        return size == 0 ? 1 : ((levelNb - 1) / size) + 1;
    }

    /// <summary>Whether the running level lies in a premium pack.</summary>
    public bool IsPremiumPack()
    {
        var packs = Packs?.SelectedPacks;
        if (packs is null)
        {
            return false;
        }
        var progress = levelNb;
        foreach (var pack in packs)
        {
            if (pack.LevelsCount >= progress)
            {
                return pack.IsPremium;
            }
            progress -= pack.LevelsCount;
        }
        return false;
    }
}
