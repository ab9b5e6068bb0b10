using System.Text;

namespace Skein.Engine;

/// <summary>
/// GET and POST over the host's network with a timeout on the host's clock. Callback results are
/// delivered on the frame thread; nothing here ever throws at the caller for a network failure.
/// </summary>
public sealed class WebClient : IDisposable
{
    private readonly GameEngine engine;
    private readonly HttpClient http;

    public WebClient(GameEngine engine)
    {
        this.engine = engine;
        http = new HttpClient(engine.Context.Http, disposeHandler: false) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    /// <summary>How long a request may take before it fails as timed out.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public Task<WebResponse> GetAsync(string url, TimeSpan? timeout = null, CancellationToken cancel = default) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, url), timeout, cancel);

    public Task<WebResponse> PostAsync(string url, string body, string contentType = "application/json", TimeSpan? timeout = null, CancellationToken cancel = default) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body, Encoding.UTF8, contentType) }, timeout, cancel);

    /// <summary>Starts a GET; <paramref name="done"/> runs on the frame thread with the outcome.</summary>
    public void Get(string url, Action<WebResponse> done, TimeSpan? timeout = null) => Deliver(GetAsync(url, timeout), done);

    /// <summary>Starts a POST; <paramref name="done"/> runs on the frame thread with the outcome.</summary>
    public void Post(string url, string body, Action<WebResponse> done, string contentType = "application/json", TimeSpan? timeout = null) =>
        Deliver(PostAsync(url, body, contentType, timeout), done);

    public void Dispose() => http.Dispose();

    private async Task<WebResponse> SendAsync(HttpRequestMessage request, TimeSpan? timeout, CancellationToken cancel)
    {
        if (request.RequestUri is not { IsAbsoluteUri: true } uri || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            request.Dispose();
            return WebResponse.Failed($"not a web address: {request.RequestUri}");
        }
        using var timer = new CancellationTokenSource(timeout ?? Timeout, engine.Context.Clock);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, cancel);
        try
        {
            using (request)
            using (var response = await http.SendAsync(request, linked.Token).ConfigureAwait(false))
            {
                var text = await response.Content.ReadAsStringAsync(linked.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;
                return response.IsSuccessStatusCode
                    ? new WebResponse(true, status, text, null)
                    : new WebResponse(false, status, text, $"HTTP {status} {response.ReasonPhrase}");
            }
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebResponse.Failed("timed out");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failed("cancelled");
        }
        catch (HttpRequestException e)
        {
            return WebResponse.Failed(e.Message, e.StatusCode is { } s ? (int)s : 0);
        }
    }

    private void Deliver(Task<WebResponse> task, Action<WebResponse> done)
    {
        var queue = engine.MainThread;
        task.ContinueWith(
            t =>
            {
                var result = t.IsCompletedSuccessfully ? t.GetAwaiter().GetResult() : WebResponse.Failed(t.Exception?.GetBaseException().Message ?? "failed");
                queue.Post(() => done(result));
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
