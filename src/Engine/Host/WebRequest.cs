using System.Text;
using StbImageSharp;

namespace Kivo.Engine;

/// <summary>A GET request with limits on time and size. A routine waits for it by yielding it.</summary>
public sealed class WebRequest : Wait
{
    public const int MaxBytes = 2 << 20;
    public const int MaxPictureSide = 2048;

    static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxBytes, Timeout = Timeout.InfiniteTimeSpan };

    readonly Task<byte[]?> answer;

    WebRequest(Task<byte[]?> answer) => this.answer = answer;

    public override bool IsDone => answer.IsCompleted;

    /// <summary>The answer's body; null until it is there, and after any failure.</summary>
    public byte[]? Bytes => answer.IsCompletedSuccessfully ? answer.Result : null;

    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static WebRequest Get(string url, float timeLimit = 10) =>
        new(Runtime.Platform.RunInBackground(() => Fetch(url, timeLimit)));

    /// <summary>The answer as a picture; null if it is none, or too large.</summary>
    public Texture? ReadTexture()
    {
        if (Bytes is not { } bytes)
            return null;
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(bytes))
                is not { Width: > 0 and <= MaxPictureSide, Height: > 0 and <= MaxPictureSide })
                return null;
            ImageResult image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            byte[] pixels = image.Data;
            for (int i = 0; i < pixels.Length; i++)
            {
                if (i % 4 != 3)
                    pixels[i] = (byte)(pixels[i] * pixels[i | 3] / 255);
            }
            return new Texture(image.Width, image.Height, pixels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own for damaged input.
            return null;
        }
    }

    static byte[]? Fetch(string url, float timeLimit)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return null;
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeLimit));
        try
        {
            using HttpResponseMessage response = Client.Send(new HttpRequestMessage(HttpMethod.Get, address), deadline.Token);
            var body = new MemoryStream();
            response.Content.CopyTo(body, null, deadline.Token);
            return response.IsSuccessStatusCode ? body.ToArray() : null;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}
