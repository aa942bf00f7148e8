using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Vostrel.MRV.Tools;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;

    /// <param name="body">Without one, the server takes each request and never answers.</param>
    public LoopbackWebServer(byte[]? body, HttpStatusCode status = HttpStatusCode.OK)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/../me.png?size=large";
        if (body is not null)
            _ = Task.Run(() => Serve(body, status));
    }

    public string Url { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => listener.Dispose();

    // Ends with the exception that disposing the listener causes.
    private async Task Serve(byte[] body, HttpStatusCode status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            Interlocked.Increment(ref requests);
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }
}
