using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvale.Tests;

/// <summary>A real HTTP server on this machine, which keeps what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>With null, the request is left hanging.</summary>
    public Func<Request, (int Status, string Text)?> Answer { get; set; } = _ => (200, "");

    /// <summary>Steps the world until something is so, giving the network real time to make it so.</summary>
    public static void Await(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "Still waiting for the network.");
            World.Current.Step();
        }
    }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            var body = await new StreamReader(call.Request.InputStream, Encoding.Latin1).ReadToEndAsync();
            var request = new Request(call.Request.Url!, call.Request.QueryString, body);
            Requests.Enqueue(request);
            if (Answer(request) is not var (status, text))
                continue;

            call.Response.StatusCode = status;
            call.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
        }
    }

    /// <param name="Body">One character for each byte.</param>
    public sealed record Request(Uri Url, NameValueCollection Query, string Body);
}
