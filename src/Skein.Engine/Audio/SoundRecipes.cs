namespace Skein.Engine.Audio;

/// <summary>
/// The game's sounds as recipes, all in D major so that any two sound well together: soft, short
/// and free of clicks. <see cref="All"/> lists them in the order they are worth having ready.
/// </summary>
public static partial class SoundRecipes
{
    public const string PopName = "pop";
    public const string TickName = "tick";
    public const string ChimeName = "chime";
    public const string ClickName = "click";
    public const string SparkleName = "sparkle";
    public const string BumpName = "bump";
    public const string CountdownName = "countdown";
    public const string MusicName = "music";

    /// <summary>A dot pair joined: a rounded blip that rises a fourth.</summary>
    public static SoundRecipe Pop { get; } = new(PopName,
    [
        Tone.Struck(Waveform.Sine, Hz(12), 0, 0.16f) with { EndFrequency = Hz(17) },
        Tone.Struck(Waveform.Triangle, Hz(24), 0, 0.07f, 0.15f),
    ], 0.7f);

    /// <summary>A step of a drag: barely there.</summary>
    public static SoundRecipe Tick { get; } = new(TickName,
    [
        Tone.Struck(Waveform.Sine, Hz(17), 0, 0.035f),
        Tone.Struck(Waveform.Noise, 4000, 0, 0.015f, 0.2f),
    ], 0.35f);

    /// <summary>A level won: a rising D major arpeggio that rings out.</summary>
    public static SoundRecipe Chime { get; } = new(ChimeName,
    [
        .. Arpeggio([5, 9, 12, 17], 0.09f, 1.4f, 0.5f),
        .. Arpeggio([17, 21, 24, 29], 0.09f, 0.9f, 0.12f),
    ], 0.75f);

    /// <summary>A button press: a short wooden knock.</summary>
    public static SoundRecipe Click { get; } = new(ClickName,
    [
        Tone.Struck(Waveform.Triangle, Hz(12), 0, 0.04f),
        Tone.Struck(Waveform.Noise, 2500, 0, 0.02f, 0.35f),
    ], 0.5f);

    /// <summary>A reward: quick high notes climbing and glittering.</summary>
    public static SoundRecipe Sparkle { get; } = new(SparkleName, Arpeggio([17, 19, 21, 24, 26, 29, 33], 0.055f, 0.5f, 0.6f), 0.55f);

    /// <summary>A move that is not allowed: a low, soft thud that sinks.</summary>
    public static SoundRecipe Bump { get; } = new(BumpName,
    [
        Tone.Struck(Waveform.Sine, Hz(-12), 0, 0.24f) with { EndFrequency = Hz(-19) },
        Tone.Struck(Waveform.Triangle, Hz(-7), 0, 0.12f, 0.25f) with { EndFrequency = Hz(-12) },
    ], 0.6f);

    /// <summary>A second of the countdown ticking away: a clear, short high note.</summary>
    public static SoundRecipe Countdown { get; } = new(CountdownName,
    [
        Tone.Struck(Waveform.Sine, Hz(12), 0, 0.18f),
        Tone.Struck(Waveform.Sine, Hz(24), 0, 0.08f, 0.2f),
    ], 0.6f);

    /// <summary>Every recipe, effects first and the long music loop last.</summary>
    public static IReadOnlyList<SoundRecipe> All => [Pop, Tick, Click, Bump, Countdown, Chime, Sparkle, Music];

    /// <summary>The frequency <paramref name="semitones"/> above A4 (440 Hz).</summary>
    public static float Hz(int semitones) => 440f * MathF.Pow(2, semitones / 12f);

    private static Tone[] Arpeggio(int[] semitones, float spacing, float decay, float gain) =>
        [.. semitones.Select((n, i) => Tone.Struck(Waveform.Sine, Hz(n), i * spacing, decay, gain))];
}
