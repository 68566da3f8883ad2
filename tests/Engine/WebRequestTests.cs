/*
 * Checks web requests against a small server on the loopback address, which sends one prepared
 * answer from its own thread. A request yields its bytes only if the status is good, the promised
 * length arrives and the size stays within MaxBytes. Otherwise it still finishes, but empty.
 */
using System.Net.Sockets;
using System.Text;

namespace Kivo.Tests.Engine;

public class WebRequestTests : Stage
{
    [GameTheory]
    [InlineData("200 OK", 5, 5, "xxxxx")]
    [InlineData("404 Not Found", 5, 5, null)]
    [InlineData("200 OK", 9, 5, null)]
    [InlineData("200 OK", WebRequest.MaxBytes + 1, WebRequest.MaxBytes + 1, null)]
    public void OnlyAWholeGoodAnswerOfModestSizeIsTaken(string status, int promised, int sent, string? expected)
    {
        using TcpListener server = Listen(out string url);
        string response = $"HTTP/1.1 {status}\r\nContent-Length: {promised}\r\n\r\n{new string('x', sent)}";
        // AcceptSocket blocks until the request connects, so it must not run on the thread that
        // steps the game.
        new Thread(() => Answer(server, response)).Start();

        var request = WebRequest.Get(url);
        Game.WaitUntil(() => request.IsDone);

        Assert.Equal(expected, request.Text);
        Assert.Null(request.ReadTexture());
    }

    [GameFact]
    public void ASilentServerAndALocalFileGiveNothing()
    {
        using TcpListener server = Listen(out string url);

        // The listener never answers, so only the time limit ends the first request. The second
        // address is an existing file, which must not be read.
        foreach (string address in new[] { url, new Uri(typeof(Stage).Assembly.Location).AbsoluteUri })
            Assert.True(WebRequest.Get(address, timeLimit: 0.2f) is { IsDone: true, Bytes: null });
    }

    static TcpListener Listen(out string url)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}/";
        return server;
    }

    static void Answer(TcpListener server, string answer)
    {
        try
        {
            using Socket client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes(answer));
        }
        catch (SocketException)
        {
            // The game hangs up on an answer that is too long.
        }
    }
}
