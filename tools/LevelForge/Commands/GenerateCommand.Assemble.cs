using LevelForge.Generation;
using LevelForge.Model;
using Skein.Parser;

namespace LevelForge.Commands;

public static partial class GenerateCommand
{
    /// <summary>The level text's lines in order, the slot record behind each line, and the lists by name: each list
    /// is its packs in order, each pack its id, premium mark and line numbers.</summary>
    public sealed record Assembly(List<string> Lines, List<SlotRecord> RecordOfLine, Dictionary<string, List<(string Id, bool Premium, List<int> Levels)>> Lists);

    /// <summary>Gives every group its lines in plan order, sorted within the group by measured difficulty.</summary>
    private static Assembly Assemble(List<PlannedGroup> plan, PartialStore store)
    {
        var lines = new List<string>();
        var records = new List<SlotRecord>();
        var lists = new Dictionary<string, List<(string, bool, List<int>)>>();
        foreach (var group in plan)
        {
            var members = Enumerable.Range(group.FirstSlot, group.Recipes.Length)
                .Select(s => store.Records[s])
                .Select(r => (Record: r, Puzzle: LevelReader.ToPuzzle(PackParser.ParseLine(r.Line))))
                .OrderBy(m => Difficulty.Of(m.Puzzle, m.Record.GreedySolved, m.Record.ProofWork))
                .ThenBy(m => m.Record.Slot)
                .ToList();
            var numbers = new List<int>();
            foreach (var (record, puzzle) in members)
            {
                lines.Add(puzzle.ToLine(lines.Count + 1));
                records.Add(record);
                numbers.Add(lines.Count);
            }
            if (!lists.TryGetValue(group.List, out var packs))
            {
                lists[group.List] = packs = [];
            }
            packs.Add((group.Id, group.Premium, numbers));
        }
        return new Assembly(lines, records, lists);
    }
}
