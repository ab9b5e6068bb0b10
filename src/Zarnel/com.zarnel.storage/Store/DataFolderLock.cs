namespace Zarnel.Storage;

/// <summary>
/// Keeps a second copy of the game off the same data folder. It is an operating-system lock on an open
/// file, so it dies with the process that held it: a lock left by a killed copy blocks nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? stream;

    private DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>False when the folder could not be written and play goes on unguarded.</summary>
    public bool Held => stream is not null;

    /// <summary>Takes the folder's lock, or returns none with the line to print when another copy holds it.</summary>
    public static DataFolderLock? TryAcquire(string dataDirectory, string productName, out string refusal)
    {
        var path = Path.Combine(dataDirectory, productName.ToLowerInvariant() + ".lock");
        try
        {
            // FileShare.None takes an exclusive lock that the system releases when the process ends.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.Write(pid);
            stream.Flush();
            refusal = "";
            return new DataFolderLock(stream);
        }
        catch (UnauthorizedAccessException)
        {
            // A read-only folder: play goes on, and a lock is still taken when the file can be read.
            refusal = "";
            try
            {
                return new DataFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
            }
            catch (FileNotFoundException)
            {
                return new DataFolderLock(null);
            }
            catch (UnauthorizedAccessException)
            {
                return new DataFolderLock(null);
            }
            catch (IOException)
            {
                refusal = Refusal(productName, dataDirectory);
                return null;
            }
        }
        catch (IOException)
        {
            refusal = Refusal(productName, dataDirectory);
            return null;
        }
    }

    public void Dispose() => stream?.Dispose();

    private static string Refusal(string productName, string dataDirectory) =>
        productName + " is already running with the data folder " + dataDirectory + "; close it first.";
}
