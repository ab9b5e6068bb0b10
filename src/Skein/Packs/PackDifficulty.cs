namespace Skein.Packs;

/// <summary>The difficulty of free-play and time-trial packs; every other mode plays with <see cref="None"/>.</summary>
public enum PackDifficulty
{
    None = 0,
    Beginner = 1,
    Intermediate = 2,
    Hard = 3,
    Extreme = 4,
    Insane = 5,
}
