/*
 * Listens on a free loopback port and hands each request to a delegate given by the test. The
 * constructor picks the port, starts the listener and leaves an accept loop running in the
 * background; every accepted request is answered on a task of its own. Closing the listener in
 * Dispose is what ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarnel.Tests.Support;

/// <summary>A real HTTP listener on 127.0.0.1 whose answers a test scripts.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Task loop;
    private int requests;

    public LoopbackServer(Func<HttpListenerRequest, Task<(int Status, string Body)>> answer)
    {
        // An HttpListener prefix needs a definite port, so a socket bound to port 0 has the system
        // choose one and is stopped to free it for the listener.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = new Uri($"http://127.0.0.1:{port}/");
        listener.Prefixes.Add(Address.ToString());
        listener.Start();
        loop = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    // Closing the listener makes the pending GetContextAsync throw, so this is the
                    // normal way out of the loop.
                    return;
                }

                // Counted before the answer runs, so requests whose answer hangs or fails are
                // included.
                Interlocked.Increment(ref requests);
                // Not awaited, so a slow answer does not keep the loop from accepting the next
                // request.
                _ = Task.Run(async () =>
                {
                    try
                    {
                        var (status, body) = await answer(context.Request);
                        var bytes = Encoding.UTF8.GetBytes(body);
                        context.Response.StatusCode = status;
                        context.Response.ContentType = "application/json";
                        await context.Response.OutputStream.WriteAsync(bytes);
                        context.Response.Close();
                    }
                    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or InvalidOperationException)
                    {
                        // The client gave up first.
                    }
                });
            }
        });
    }

    /// <summary>Answers every request with the same status and body.</summary>
    public static LoopbackServer Fixed(int status, string body) => new(_ => Task.FromResult((status, body)));

    /// <summary>Answers after a delay longer than any client waits.</summary>
    public static LoopbackServer Hanging(TimeSpan delay) => new(async _ =>
    {
        await Task.Delay(delay);
        return (200, "{}");
    });

    public Uri Address { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        stop.Dispose();
    }
}
