namespace Kivo.Window;

/// <summary>
/// The textures on the graphics card. One goes up with its companions when it is first wanted, so that nothing more of a room
/// is decoded during play, and stays until it is disposed or has been unseen longest when space is wanted.
/// </summary>
sealed unsafe class TextureCache
{
    /// <summary>
    /// The most that the card holds, unless one frame wants more; what has been unseen longest goes first. With a driver that
    /// draws in software, the card is this process's own memory, and a texture there costs it more than its size.
    /// </summary>
    const long Budget = 128 << 20;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly HashSet<Texture> missing = [];
    readonly byte[] stripe = new byte[1 << 20];
    long frame;

    public uint IdOf(Texture texture) => entries[texture].Id;

    /// <summary>Makes sure that everything a frame draws is on the card.</summary>
    public void Prepare(ReadOnlySpan<Texture> textures)
    {
        frame++;
        foreach (Texture texture in textures)
            Want(texture);
        foreach (Texture texture in entries.Keys)
        {
            if (!texture.IsAlive)
                Drop(texture);
        }
        if (missing.Count > 0)
            LoadMissing();
    }

    static uint Create(Texture texture)
    {
        uint id = Rlgl.LoadTexture(null, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    void Want(Texture texture)
    {
        if (!texture.IsAlive || !Mark(texture))
            return;
        for (int i = 0; i < texture.Companions.Count; i++)
            Want(texture.Companions[i]);
    }

    /// <summary>False if it was already wanted in this frame.</summary>
    bool Mark(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry entry))
            return missing.Add(texture);
        entries[texture] = entry with { LastWanted = frame };
        return entry.LastWanted < frame;
    }

    void LoadMissing()
    {
        long bytes = entries.Keys.Concat(missing).Sum(texture => (long)texture.ByteCount);
        foreach ((Texture texture, Entry entry) in entries.OrderBy(pair => pair.Value.LastWanted))
        {
            if (bytes <= Budget || entry.LastWanted == frame)
                break;
            bytes -= texture.ByteCount;
            Drop(texture);
        }
        foreach (Texture texture in missing)
            Load(texture);
        missing.Clear();
        NativeHeap.Trim();
    }

    void Load(Texture texture)
    {
        uint id = Create(texture);
        entries[texture] = new Entry(id, frame);
        int rowLength = texture.ByteCount / texture.Height;
        try
        {
            using Stream pixels = texture.OpenPixels();
            for (int top = 0, rows; top < texture.Height; top += rows)
            {
                rows = Math.Min(stripe.Length / rowLength, texture.Height - top);
                pixels.ReadExactly(stripe, 0, rows * rowLength);
                fixed (byte* data = stripe)
                    Rlgl.UpdateTexture(id, 0, top, texture.Width, rows, PixelFormat.UncompressedR8G8B8A8, data);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            throw new FatalException($"the picture {texture.Name} is damaged", e);
        }
    }

    void Drop(Texture texture)
    {
        entries.Remove(texture, out Entry entry);
        Rlgl.UnloadTexture(entry.Id);
    }

    readonly record struct Entry(uint Id, long LastWanted);
}
