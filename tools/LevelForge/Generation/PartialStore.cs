using System.Globalization;

namespace LevelForge.Generation;

/// <summary>One finished slot as kept in the partial results file: enough to rebuild the level and its measures.</summary>
public sealed record SlotRecord(int Slot, int FirstAttempt, int Attempts, int Proofs, bool GreedySolved, double ProofWork, double Seconds, string Line);

/// <summary>The partial results of a generation run, appended as slots finish, so that a stopped run continues where
/// it left off. The first line records the options; a file made with other options is refused.</summary>
public sealed class PartialStore : IDisposable
{
    private readonly StreamWriter writer;
    private readonly Lock gate = new();

    private PartialStore(StreamWriter writer, Dictionary<int, SlotRecord> records)
    {
        this.writer = writer;
        Records = records;
    }

    public Dictionary<int, SlotRecord> Records { get; }

    public static PartialStore Open(string path, string options)
    {
        var header = "# " + options;
        var records = new Dictionary<int, SlotRecord>();
        if (File.Exists(path))
        {
            using var reader = new StreamReader(path);
            var first = reader.ReadLine();
            if (first != header)
            {
                throw new InvalidOperationException($"{path} was made with other options ({first}); remove it or pass the same options");
            }
            while (reader.ReadLine() is { } line)
            {
                var f = line.Split('\t');
                if (f.Length != 8)
                {
                    continue; // a line cut short when the run stopped
                }
                var c = CultureInfo.InvariantCulture;
                var r = new SlotRecord(int.Parse(f[0], c), int.Parse(f[1], c), int.Parse(f[2], c), int.Parse(f[3], c),
                    f[4] == "1", double.Parse(f[5], c), double.Parse(f[6], c), f[7]);
                records[r.Slot] = r;
            }
        }
        var fresh = !File.Exists(path);
        var writer = new StreamWriter(path, append: true);
        if (fresh)
        {
            writer.WriteLine(header);
            writer.Flush();
        }
        return new PartialStore(writer, records);
    }

    public void Add(SlotRecord r)
    {
        lock (gate)
        {
            Records[r.Slot] = r;
            var c = CultureInfo.InvariantCulture;
            writer.WriteLine(string.Join('\t', r.Slot.ToString(c), r.FirstAttempt.ToString(c), r.Attempts.ToString(c),
                r.Proofs.ToString(c), r.GreedySolved ? "1" : "0", r.ProofWork.ToString("R", c), r.Seconds.ToString("F3", c), r.Line));
            writer.Flush();
        }
    }

    public void Dispose() => writer.Dispose();
}
