namespace Skein.Engine.Audio;

/// <summary>
/// A short description of a sound: the tones it is made of and how loud its peak is. A looping
/// recipe has a fixed length, and tones that ring past it wrap round to the beginning, so the
/// loop has no seam.
/// </summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<Tone> Tones, float Peak = 0.8f)
{
    /// <summary>Seconds of a looping recipe; 0 for a one-shot sound, which lasts until its last tone falls silent.</summary>
    public float LoopLength { get; init; }

    public bool Loops => LoopLength > 0;
}
