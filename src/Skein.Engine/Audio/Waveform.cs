namespace Skein.Engine.Audio;

/// <summary>The raw shapes the synthesiser builds sounds from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>Soft noise: white noise through a low-pass filter at the tone's frequency.</summary>
    Noise,
}
