/*
 * Answers each connection by the words in the path it asks for, so that a test picks a fault just
 * by naming a package after it. The constructor starts the listener and a background loop that
 * hands every client to Answer. Answer notes the path in Requests before it replies, so a request
 * shows there even if its reply never ends.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Saltport.Harness;

/// <summary>
/// A real HTTP server on loopback that lists some packages. A path with "hangs", "fails", "endless", "broken" or "huge" in it
/// is answered that badly.
/// </summary>
public sealed class PromotionServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly string list;

    public PromotionServer(params string[] packages)
    {
        // The list is fixed here and sent for any path that does not end in ".png".
        list = string.Join("\r\n", packages);
        // Port 0 lets the system choose a free port, so the address can be read only once the
        // listener has started.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        // Answer is not awaited, so a client left hanging does not hold up the next one. Disposing
        // the listener makes the pending accept throw, which ends the loop.
        _ = Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    /// <summary>The paths asked for so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A settings file that points the game here.</summary>
    public string Settings => $$"""{ "promotionServer": "{{Address}}", "statisticsServer": "{{Address}}/", "store": "https://store.example" }""";

    public void Dispose() => listener.Dispose();

    static byte[] Icon(int side)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Blend(0, 0, side, side, Palette.Water, Palette.Navy);
        Icons.Boat.PaintOn(surface.Canvas, side / 2, side / 2, side * 0.7f, Palette.White);
        using SKImage image = surface.Snapshot();
        using SKData file = image.Encode();
        return file.ToArray();
    }

    async Task Answer(TcpClient client)
    {
        using NetworkStream stream = client.GetStream();
        using StreamReader reader = new(stream);
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // An empty line ends the headers, and so does null when the client has gone.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Requests.Enqueue(path);

        // With no Content-Length, the end of the connection marks the end of the body.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {(path.Contains("fails") ? "500 No" : "200 OK")}\r\nConnection: close\r\n\r\n"));
        // Waits, with the headers sent and no body, until the client sends a line or closes.
        if (path.Contains("hangs")) await reader.ReadLineAsync();
        while (path.Contains("endless")) await stream.WriteAsync(new byte[1 << 16]);
        byte[] body = path.EndsWith(".png") ? Icon(path.Contains("huge") ? 1500 : 128) : Encoding.UTF8.GetBytes(list);
        await stream.WriteAsync(path.Contains("broken") ? body[..(body.Length / 2)] : body);
    }
}
