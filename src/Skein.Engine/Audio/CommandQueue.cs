namespace Skein.Engine.Audio;

/// <summary>
/// A fixed ring of commands from the frame thread to the audio thread. Writers take a tiny lock
/// among themselves; the audio thread reads without one, so it never waits for the game.
/// </summary>
internal sealed class CommandQueue
{
    private readonly MixerCommand[] ring;
    private readonly object writers = new();
    private int head;
    private int tail;

    public CommandQueue(int capacity)
    {
        ring = new MixerCommand[capacity];
    }

    /// <summary>Adds a command; returns false and drops it when the audio thread has fallen a whole ring behind.</summary>
    public bool TryEnqueue(in MixerCommand command)
    {
        lock (writers)
        {
            var next = (tail + 1) % ring.Length;
            if (next == Volatile.Read(ref head))
            {
                return false;
            }

            ring[tail] = command;
            Volatile.Write(ref tail, next);
            return true;
        }
    }

    /// <summary>Audio thread only.</summary>
    public bool TryDequeue(out MixerCommand command)
    {
        var current = head;
        if (current == Volatile.Read(ref tail))
        {
            command = default;
            return false;
        }

        command = ring[current];
        ring[current].Clip = null;
        Volatile.Write(ref head, (current + 1) % ring.Length);
        return true;
    }
}
