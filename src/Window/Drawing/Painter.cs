/*
 * Paints a frame in a fixed order: the batcher arranges the quads, the cache uploads their
 * textures, the vertex buffer takes the arranged quads, and each run is then set up and drawn.
 * Vertices and runs use the same arranged order, so a run's position is also its position in the
 * buffer.
 */
namespace Kivo.Window;

/// <summary>Draws a frame's quads with premultiplied blending, each run of like quads in one call.</summary>
sealed class Painter
{
    readonly TextureCache textures = new();
    readonly Batcher batcher = new();
    readonly VertexBuffer vertices = new();
    /// <summary>
    /// Filled as combinations first appear, so at most four shaders are compiled.
    /// </summary>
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
        ReadOnlySpan<Quad> quads = batcher.Arrange(frame.Quads);
        textures.Prepare(frame.Textures);
        vertices.Load(quads, surface.Projection);
        Rect viewport = surface.Viewport;
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        // This comes before the scissor test is enabled, which would confine the clearing to a
        // clip.
        if (clear)
            Rlgl.ClearScreenBuffers();

        Rlgl.EnableScissorTest();
        DrawCalls = 0;
        for (int first = 0, end; first < quads.Length; first = end, DrawCalls++)
        {
            end = first + 1;
            // Each quad is compared with the run's first, because that one alone sets the state
            // for all. Three like quads and then two others give the draws (0, 3) and (3, 2), and
            // DrawCalls is 2.
            while (end < quads.Length && Batcher.CanShareCall(quads[first], quads[end]))
                end++;
            SetUp(quads[first], surface);
            VertexBuffer.Draw(first, end - first);
        }
        Rlgl.DisableScissorTest();
    }

    void SetUp(in Quad quad, Surface surface)
    {
        var has = (Pattern: quad.Pattern.Texture is not null, Mask: quad.Mask.Texture is not null);
        if (!shaders.TryGetValue(has, out QuadShader? shader))
            shaders[has] = shader = new QuadShader(has.Pattern, has.Mask);
        shader.Use(quad);
        Bind(QuadShader.MaskSlot, quad.Mask.Texture);
        Bind(QuadShader.PatternSlot, quad.Pattern.Texture);
        Bind(QuadShader.PictureSlot, quad.Texture);

        Rect clip = surface.PixelsOf(quad.Clip);
        Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        // The first quad decides for the run: CanShareCall lets opaque quads join a blended run,
        // but no blended quad an opaque one.
        if (quad.IsOpaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
    }

    void Bind(int slot, Texture? texture)
    {
        // Without a pattern or mask the slot keeps its old texture, which the chosen shader does
        // not sample.
        if (texture is null)
            return;
        Rlgl.ActiveTextureSlot(slot);
        // IdOf only looks up textures that Prepare has put on the card, so a quad's textures must
        // be among the frame's.
        Rlgl.EnableTexture(textures.IdOf(texture));
    }
}
