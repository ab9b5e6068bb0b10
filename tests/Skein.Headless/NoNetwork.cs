using System.Net;

namespace Skein.Headless;

/// <summary>The headless host's network: answers from a test's own table, and refuses everything else.</summary>
public sealed class NoNetwork : HttpMessageHandler
{
    private readonly List<(Func<HttpRequestMessage, bool> Match, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> Reply)> routes = [];

    public List<HttpRequestMessage> Requests { get; } = [];

    /// <summary>Answers requests for which <paramref name="match"/> holds.</summary>
    public void Route(Func<HttpRequestMessage, bool> match, Func<HttpRequestMessage, HttpResponseMessage> reply) =>
        routes.Add((match, (r, _) => Task.FromResult(reply(r))));

    /// <summary>Answers requests for which <paramref name="match"/> holds, when the reply task ends (a slow server).</summary>
    public void Route(Func<HttpRequestMessage, bool> match, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> reply) =>
        routes.Add((match, reply));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (Requests)
        {
            Requests.Add(request);
        }
        foreach (var (match, reply) in routes)
        {
            if (match(request))
            {
                return reply(request, cancellationToken);
            }
        }
        throw new HttpRequestException($"no network in tests: {request.Method} {request.RequestUri}", null, HttpStatusCode.ServiceUnavailable);
    }
}
