namespace Kivo.Window;

/// <summary>A picture that takes all drawing, in place of the window, until it is disposed.</summary>
sealed unsafe class OffscreenTarget : IDisposable
{
    readonly RenderTexture2D target;

    public OffscreenTarget(int width, int height)
    {
        target = Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
    }

    /// <summary>RGBA rows, top first.</summary>
    public byte[] ReadPixels()
    {
        (int width, int height) = (target.Texture.Width, target.Texture.Height);
        byte* read = Rlgl.ReadScreenPixels(width, height);
        byte[] pixels = new Span<byte>(read, width * height * 4).ToArray();
        Raylib.MemFree(read);
        return pixels;
    }

    public void Dispose()
    {
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);
    }
}
