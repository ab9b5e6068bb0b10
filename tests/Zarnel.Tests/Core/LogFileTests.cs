/*
 * Opens the same log path twice and then overfills it, to check that a new run and a full file
 * both rotate the old text away and begin with the header.
 */
using Zarnel.Core;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Core;

public class LogFileTests
{
    [Fact]
    public void EachRunStartsAFileWithItsHeaderAndAFullFileIsRotated()
    {
        using var dir = new TempDir();
        var clock = new SteppedClock();
        var path = dir.File("game.log");
        using (var log = new LogFile(path, "Game 1.0 device abc", clock))
        {
            log.Write("first run");
        }

        using (var log = new LogFile(path, "Game 1.0 device abc", clock))
        {
            // Flush reports whether pending lines reached the disk within the time limit, and the
            // file is read only after that.
            Assert.True(log.Flush(TimeSpan.FromSeconds(5)));
            Assert.Contains("first run", File.ReadAllText(log.RotatedPath), StringComparison.Ordinal);
            var line = new string('x', 1000);
            // 1100 lines of 1000 characters exceed 1.1 million bytes; a Cap above that would no
            // longer force a rotation here.
            for (var i = 0; i < 1100; i++)
            {
                log.Write(line);
            }

            Assert.True(log.Flush(TimeSpan.FromSeconds(10)));
            Assert.True(new FileInfo(path).Length <= LogFile.Cap);
            Assert.Equal("Game 1.0 device abc", File.ReadLines(path).First());
            Assert.Equal("Game 1.0 device abc", File.ReadLines(log.RotatedPath).First());
        }
    }
}
