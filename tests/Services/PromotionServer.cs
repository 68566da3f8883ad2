using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using com.fernwick.apps.Services;
using SkiaSharp;

namespace Kivo.Tests.Services;

/// <summary>
/// A promotion host on loopback, and a data folder whose settings name it. "/120.png" is a picture 120 pixels square.
/// </summary>
sealed class PromotionServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly TempFolder data = new();

    public PromotionServer()
    {
        listener.Start();
        File.WriteAllText(data[Settings.FileName], $$"""{ "promotionHost": "{{Url}}" }""");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url => field ??= $"http://{listener.LocalEndpoint}/";

    public string DataPath => data.Path;

    /// <summary>The answer to the list request; null for none at all.</summary>
    public string? List { get; set; }

    public bool BadgeIsMissing { get; set; }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Offers so many applications, whose icons are 100, 101, … pixels wide.</summary>
    public void Offer(int apps) =>
        Offer([.. Enumerable.Range(0, apps).Select(i => ($"{100 + i}.png", $"https://example.org/{i}"))]);

    public void Offer(params (string Icon, string Link)[] apps)
    {
        IEnumerable<string> entries = apps.Select(app => $$"""{ "icon": "{{app.Icon}}", "link": "{{app.Link}}" }""");
        List = $$"""{ "baseUrl": "{{Url}}", "more": "badge", "apps": [{{string.Join(',', entries)}}] }""";
    }

    public void Dispose()
    {
        listener.Dispose();
        data.Dispose();
    }

    static byte[] Picture(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    void Serve()
    {
        while (true)
        {
            try
            {
                using TcpClient client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The game hangs up on an answer that is too long.
            }
            catch (Exception e) when (e is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    // A request may come in pieces, and one that is not read to its end makes the close a reset, which can lose the answer.
    static string ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        var piece = new byte[4096];
        for (int read; !head.ToString().Contains("\r\n\r\n") && (read = stream.Read(piece)) > 0;)
            head.Append(Encoding.ASCII.GetString(piece, 0, read));
        return head.ToString();
    }

    void Answer(NetworkStream stream)
    {
        string path = ReadHead(stream).Split(' ').ElementAtOrDefault(1) ?? "";
        Requests.Enqueue(path);
        byte[]? body = path switch
        {
            "/badge" when !BadgeIsMissing => Picture(40),
            _ when path.StartsWith("/appinfo/") => List is null ? null : Encoding.UTF8.GetBytes(List),
            _ when int.TryParse(Path.GetFileNameWithoutExtension(path), out int side) => Picture(side),
            _ => "no picture"u8.ToArray(),
        };
        if (body is null)
        {
            stream.CopyTo(Stream.Null);
            return;
        }
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
        stream.Write(body);
    }
}
