namespace Skein.Engine;

/// <summary>
/// The one place where process-wide state is reset, so that a test can quit the game and start it
/// again in the same process. Code that keeps static state registers its reset here.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];
    private static readonly Lock Gate = new();

    public static void Register(Action reset)
    {
        lock (Gate)
        {
            if (!Resets.Contains(reset))
            {
                Resets.Add(reset);
            }
        }
    }

    public static void Unregister(Action reset)
    {
        lock (Gate)
        {
            Resets.Remove(reset);
        }
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Gate)
        {
            all = [.. Resets];
        }
        foreach (var reset in all)
        {
            reset();
        }
    }
}
