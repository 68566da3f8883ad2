using System.IO.Compression;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Kivo.Engine;

/// <summary>
/// The container of a bundle: a mark, the length of the index, the index in JSON, and then blobs, which the index names
/// as [offset, length] and which stay on disk until they are wanted.
/// </summary>
public sealed class BundleFile : IDisposable
{
    const int HeaderLength = 8;

    readonly SafeFileHandle file;
    readonly long blobStart;

    /// <exception cref="IOException">The file is missing or cut short.</exception>
    /// <exception cref="JsonException">Its index is damaged.</exception>
    public BundleFile(string path)
    {
        file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
        byte[] header = Read(0, HeaderLength);
        if (!header.AsSpan().StartsWith(Mark))
            throw new IOException($"{path} is not a bundle");
        int indexLength = BitConverter.ToInt32(header, Mark.Length);
        Index = JsonDocument.Parse(Read(HeaderLength, indexLength)).RootElement;
        blobStart = HeaderLength + indexLength;
    }

    public JsonElement Index { get; }

    static ReadOnlySpan<byte> Mark => "KIVO"u8;

    public static void Write(Stream output, byte[] index, IEnumerable<byte[]> blobs)
    {
        output.Write(Mark);
        output.Write(BitConverter.GetBytes(index.Length));
        output.Write(index);
        foreach (byte[] blob in blobs)
            output.Write(blob);
    }

    public static byte[] Deflate(ReadOnlySpan<byte> data)
    {
        var packed = new MemoryStream();
        using (var stream = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
            stream.Write(data);
        return packed.ToArray();
    }

    public static Stream Inflate(byte[] packed) => new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);

    public byte[] ReadBlob(JsonElement blob) => Read(blobStart + blob[0].GetInt64(), blob[1].GetInt32());

    /// <exception cref="EndOfStreamException">The blob of one of these entries of the index is cut short.</exception>
    public void VerifyLength(IEnumerable<JsonElement> entries)
    {
        long available = RandomAccess.GetLength(file) - blobStart;
        if (entries.Any(entry => entry.TryGetProperty("blob", out JsonElement blob)
            && blob[0].GetInt64() + blob[1].GetInt32() > available))
            throw new EndOfStreamException();
    }

    public void Dispose() => file.Dispose();

    byte[] Read(long offset, int length)
    {
        if (length < 0 || offset + length > RandomAccess.GetLength(file))
            throw new EndOfStreamException();
        var bytes = new byte[length];
        for (int done = 0; done < length;)
            done += RandomAccess.Read(file, bytes.AsSpan(done), offset + done) is > 0 and var read
                ? read
                : throw new EndOfStreamException();
        return bytes;
    }
}
