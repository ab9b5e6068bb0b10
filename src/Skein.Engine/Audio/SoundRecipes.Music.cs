namespace Skein.Engine.Audio;

public static partial class SoundRecipes
{
    private const float Bar = 3f;

    /// <summary>
    /// The music: a quiet 24-second loop at 80 beats a minute, D - Bm - G - A twice, with warm pads,
    /// a soft bass and a sparse music-box line that climbs in the second half.
    /// </summary>
    public static SoundRecipe Music { get; } = new(MusicName, BuildMusic(), 0.3f) { LoopLength = Bar * 8 };

    private static Tone[] BuildMusic()
    {
        // Each chord: bass note, then three pad notes, in semitones from A4.
        int[][] chords = [[-19, -7, -3, 0], [-22, -10, -7, -3], [-26, -14, -10, -7], [-24, -12, -8, -5]];
        int[] pattern = [0, 1, 2, 1, 2, 3, 2, 1];
        bool[] sounding = [true, false, true, true, false, true, false, true];
        var tones = new List<Tone>();
        for (var bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            var start = bar * Bar;
            tones.Add(new Tone(Waveform.Sine, Hz(chord[0]), start, 2.2f, new Envelope(0.03f, 1.8f, 0.35f, 0.7f), 0.5f));
            foreach (var note in chord[1..])
            {
                tones.Add(new Tone(Waveform.Triangle, Hz(note), start, Bar, Envelope.Pad(1.1f, 1.4f), 0.16f));
                tones.Add(new Tone(Waveform.Sine, Hz(note + 12), start, Bar, Envelope.Pad(1.4f, 1.4f), 0.06f));
            }

            var lift = bar >= 4 ? 24 : 12;
            int[] line = [chord[1] + lift, chord[2] + lift, chord[3] + lift, chord[1] + lift + 12];
            for (var step = 0; step < pattern.Length; step++)
            {
                if (sounding[step])
                {
                    tones.Add(Tone.Struck(Waveform.Sine, Hz(line[pattern[step]]), start + (step * Bar / 8), 0.9f, 0.12f));
                }
            }
        }

        return [.. tones];
    }
}
