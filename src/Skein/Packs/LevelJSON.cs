namespace Skein.Packs;

/// <summary>A remote list of packs: each pack's name and its level line numbers in play order.</summary>
public sealed class LevelJSON
{
    public LevelsInPack[] packs = [];
}

/// <summary>One pack of a remote pack list.</summary>
public sealed class LevelsInPack
{
    public string id = "";
    public int[] levels = [];
}
