using System.Net;
using System.Net.Sockets;
using System.Text;
using Skein.Headless;

namespace Skein.Tests.Screens.Settings;

/// <summary>A real HTTP listener on 127.0.0.1 that takes support messages, answers with a set status and keeps what it got.</summary>
internal sealed class FeedbackCollector : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpMessageInvoker outbound = new(new SocketsHttpHandler());
    private readonly TaskCompletionSource<Received> first = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="status">The answer's status; none at all (the collector hangs) when null.</param>
    public FeedbackCollector(int? status)
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = new Uri($"http://127.0.0.1:{port}/feedback/");
        listener.Prefixes.Add(Address.ToString());
        listener.Start();
        _ = Task.Run(async () =>
        {
            try
            {
                var context = await listener.GetContextAsync();
                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                var body = await reader.ReadToEndAsync();
                var got = new Received(context.Request.HttpMethod, context.Request.ContentType ?? "", body);
                first.TrySetResult(got);
                if (status is { } answer)
                {
                    context.Response.StatusCode = answer;
                    context.Response.Close();
                }
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                first.TrySetCanceled();
            }
        });
    }

    public sealed record Received(string Method, string ContentType, string Body);

    public Uri Address { get; }

    /// <summary>The first message, once it has arrived.</summary>
    public Task<Received> First => first.Task;

    /// <summary>Lets the game's requests to loopback out of the headless host's closed network, to this listener.</summary>
    public void Open(NoNetwork network) =>
        network.Route(r => r.RequestUri is { IsLoopback: true }, (r, cancel) => outbound.SendAsync(r, cancel));

    public void Dispose()
    {
        listener.Close();
        outbound.Dispose();
    }
}
