using System.Net;

namespace Skein.Engine.Tests;

public class WebClientTests
{
    [Fact]
    public void RepliesArriveOnTheFrameThreadAndFailuresAreResultsNotExceptions()
    {
        using var s = new TestScene();
        s.Host.Network.Route(r => r.RequestUri!.AbsolutePath == "/time", _ => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"t\":1}") });
        s.Host.Network.Route(r => r.RequestUri!.AbsolutePath == "/broken", _ => new HttpResponseMessage(HttpStatusCode.InternalServerError));
        using var web = new WebClient(s.Engine);
        var results = new List<WebResponse>();
        var frameThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        void Done(WebResponse r)
        {
            results.Add(r);
            threads.Add(Environment.CurrentManagedThreadId);
        }
        web.Get("https://example.test/time", Done);
        web.Post("https://example.test/broken", "{}", Done);
        web.Get("https://example.test/offline", Done);
        web.Get("ftp://example.test/file", Done);
        new TestPlayerWait(s).Until(() => results.Count == 4);
        Assert.All(threads, t => Assert.Equal(frameThread, t));
        var ok = Assert.Single(results, r => r.Ok);
        Assert.Equal("{\"t\":1}", ok.Text);
        Assert.Contains(results, r => r.Status == 500 && !r.Ok);
        Assert.Contains(results, r => r.Error?.Contains("no network") == true);
        Assert.Contains(results, r => r.Error?.Contains("not a web address") == true);
    }

    [Fact]
    public async Task TimeoutFollowsTheHostClock()
    {
        using var s = new TestScene();
        var never = new TaskCompletionSource<HttpResponseMessage>();
        s.Host.Network.Route(_ => true, (_, cancel) => never.Task.WaitAsync(cancel));
        using var web = new WebClient(s.Engine) { Timeout = TimeSpan.FromSeconds(2) };
        // The request arms its timeout before its first await, so the clock can be stepped right away.
        var pending = web.GetAsync("https://example.test/slow");
        s.Host.StepSeconds(1.5f);
        Assert.False(pending.IsCompleted);
        s.Host.StepSeconds(1);
        // The stepped clock's timer has fired; the request's end is awaited as such (the long guard only stops a hang).
        var result = await pending.WaitAsync(TimeSpan.FromMinutes(2));
        never.SetResult(new HttpResponseMessage(HttpStatusCode.OK));
        Assert.Equal("timed out", result.Error);
    }

    private sealed class TestPlayerWait(TestScene s)
    {
        /// <summary>Steps frames until the condition holds, stepping as soon as a reply is posted (the long limit only stops a hang).</summary>
        public void Until(Func<bool> condition)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!condition() && clock.Elapsed < TimeSpan.FromMinutes(2))
            {
                SpinWait.SpinUntil(() => !s.Engine.MainThread.IsEmpty, 20);
                s.Host.Step();
            }
            Assert.True(condition());
        }
    }
}
