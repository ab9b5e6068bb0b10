/*
 * Checks what becomes of a feedback message when no collector address is set, when a collector
 * answers, and when one fails or stalls. A test host supplies the data folder, clock and settings
 * through the environment given to the system, and a loopback server plays the collector. The
 * outcome returned by SendAsync is compared with the traces left behind: the local file or the
 * body the server received.
 */
using System.Text.Json;
using Zarnel.Settings;
using Zarnel.Support;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Services;

public class FeedbackTests : FrameworkTest
{
    /// <summary>
    /// The quotes and the line break need escaping in JSON; a raw break would spread one message
    /// over two lines of the local file.
    /// </summary>
    private static readonly Dictionary<string, string> Message = new() { ["email"] = "ana@example.org", ["message"] = "The \"weekly\" puzzle\nwon't open" };

    [Fact]
    public async Task WithoutACollectorMessagesAreKeptInTheDataFolder()
    {
        using var host = new TestHost(Clock);
        var feedback = new FeedbackSystem { Environment = host.Environment() };
        Assert.Equal(FeedbackOutcome.KeptLocally, await feedback.SendAsync(Message));
        // The second send shows that the file is appended to, one JSON object per line, and not
        // overwritten.
        Assert.Equal(FeedbackOutcome.KeptLocally, await feedback.SendAsync(Message));
        var lines = File.ReadAllLines(host.Data.File(FeedbackSystem.FileName));
        Assert.Equal(2, lines.Length);
        var line = JsonDocument.Parse(lines[0]).RootElement;
        Assert.Equal("2026-03-14T09:26:53.000Z", line.GetProperty("time").GetString());
        Assert.Equal(Message["message"], line.GetProperty("fields").GetProperty("message").GetString());
    }

    [Fact]
    public async Task AConfiguredCollectorReceivesTheMessageAsJson()
    {
        // The handler fills both values before it answers, so they are set once SendAsync has
        // returned Sent.
        string? contentType = null, body = null;
        using var server = new LoopbackServer(async r =>
        {
            contentType = r.ContentType;
            using var reader = new StreamReader(r.InputStream);
            body = await reader.ReadToEndAsync();
            return (200, "{}");
        });
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        var feedback = new FeedbackSystem { Environment = host.Environment(new ZarnelSettings { FeedbackCollectorUrl = server.Address.ToString() }) };
        Assert.Equal(FeedbackOutcome.Sent, await feedback.SendAsync(Message));
        Assert.StartsWith("application/json", contentType, StringComparison.Ordinal);
        Assert.Equal("ana@example.org", JsonDocument.Parse(body!).RootElement.GetProperty("email").GetString());
        // A delivered message must not be kept in the data folder as well.
        Assert.False(File.Exists(host.Data.File(FeedbackSystem.FileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ACollectorThatFailsOrHangsReportsFailure(bool hang)
    {
        using var server = hang ? LoopbackServer.Hanging(TimeSpan.FromSeconds(30)) : LoopbackServer.Fixed(500, "");
        using var host = new TestHost(Clock, new SocketsHttpHandler());
        // The limit of 0.3 s lies far below the 30 s the hanging server holds on, so that case
        // ends by time-out, while the other ends by status 500.
        var feedback = new FeedbackSystem { Environment = host.Environment(new ZarnelSettings { FeedbackCollectorUrl = server.Address.ToString() }), timeoutSeconds = 0.3 };
        Assert.Equal(FeedbackOutcome.Failed, await feedback.SendAsync(Message));
    }
}
