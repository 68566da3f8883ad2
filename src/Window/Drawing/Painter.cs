namespace Kivo.Window;

/// <summary>Draws a frame's quads with premultiplied blending, each run of like quads in one call.</summary>
sealed class Painter
{
    readonly TextureCache textures = new();
    readonly VertexBuffer vertices = new();
    readonly Dictionary<(bool Pattern, bool Mask), QuadShader> shaders = [];

    public Painter()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
    }

    public int DrawCalls { get; private set; }

    public void Paint(DrawList frame, Surface surface, bool clear)
    {
        ReadOnlySpan<Quad> quads = frame.Quads;
        textures.Prepare(quads);
        vertices.Load(quads, surface.Projection);
        Rlgl.Viewport((int)surface.Viewport.X, (int)surface.Viewport.Y, (int)surface.Viewport.Width, (int)surface.Viewport.Height);
        if (clear)
            Rlgl.ClearScreenBuffers();

        Rlgl.EnableScissorTest();
        DrawCalls = 0;
        for (int first = 0, end; first < quads.Length; first = end, DrawCalls++)
        {
            end = first + 1;
            while (end < quads.Length && CanShareCall(quads[first], quads[end]))
                end++;
            SetUp(quads[first], surface);
            VertexBuffer.Draw(first, end - first);
        }
        Rlgl.DisableScissorTest();
    }

    // An opaque quad looks the same when it is blended, so it may join a run that blends; but one that starts a run keeps it opaque.
    static bool CanShareCall(in Quad first, in Quad next) =>
        first.Texture == next.Texture && first.Clip == next.Clip && (next.IsOpaque || !first.IsOpaque)
        && first.Pattern.Texture == next.Pattern.Texture
        && first.Mask.Texture == next.Mask.Texture && first.Mask.Region == next.Mask.Region;

    void SetUp(in Quad quad, Surface surface)
    {
        (bool Pattern, bool Mask) overlays = (quad.Pattern.Texture is not null, quad.Mask.Texture is not null);
        if (!shaders.TryGetValue(overlays, out QuadShader? shader))
            shaders[overlays] = shader = new QuadShader(overlays.Pattern, overlays.Mask);
        shader.Use(quad.Mask.Region);
        Bind(QuadShader.MaskSlot, quad.Mask.Texture);
        Bind(QuadShader.PatternSlot, quad.Pattern.Texture);
        Bind(QuadShader.PictureSlot, quad.Texture);

        Rect clip = surface.PixelsOf(quad.Clip);
        Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        if (quad.IsOpaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
    }

    void Bind(int slot, Texture? texture)
    {
        if (texture is null)
            return;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textures.IdOf(texture));
    }
}
