namespace Skein.Engine.Hosting;

/// <summary>
/// The engine's sound mixer as the host's audio device sees it. Called on the device's own thread;
/// implementations must not block or allocate.
/// </summary>
public interface IAudioRenderer
{
    /// <summary>Fills <paramref name="interleavedStereo"/> with the next samples at <paramref name="sampleRate"/> Hz, in -1..1.</summary>
    void Render(Span<float> interleavedStereo, int sampleRate);
}
