namespace Skein.Packs;

/// <summary>The mode of a pack and of a level.</summary>
public enum PackTypes
{
    Regular = 0,
    Beginner = 1,
    Intermediate = 2,
    Hard = 3,
    Extreme = 4,
    Insane = 5,
    Daily = 6,
    Tutorial = 7,
    Debug = 8,
    Jigsaw = 9,
    Weekly = 10,
    TimeTrial = 11,
    Collectible = 12,
}
