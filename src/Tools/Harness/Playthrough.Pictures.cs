using com.fernwick.apps.KivoInteract;

namespace Kivo.Tools.Harness;

// Aiming as a child does, by the pictures of things rather than by their hit areas, and looking at where things end up.
public sealed partial class Playthrough
{
    /// <summary>Below this share of its alpha a pixel hides nothing and shows nothing.</summary>
    const float SolidAlpha = 0.5f;

    /// <summary>The distance in pixels between the points of a drawing that are looked at.</summary>
    const float LookStep = 6;

    readonly Dictionary<Texture, byte[]> pixelsOf = [];

    /// <summary>Where a villager's mouth is drawn, whichever face it pulls. Food is carried there by its picture.</summary>
    public Spot Mouth(string villager) =>
        Drawn(Villager(villager).Root.Child("bodyRoot/head/db_head/skull/features/mouth")).ForThePicture();

    /// <summary>
    /// Where a villager's hand is drawn, at the end of the arm on the left of the screen or of the other, as it is now: the arm
    /// may reach out for what comes near, but a child aims at the hand that was seen.
    /// </summary>
    public Spot Hand(string villager, bool left = true)
    {
        Node root = Villager(villager).Root, hand = root.Child($"bodyRoot/body/{(left ? "l_arm" : "r_arm")}/unit/hand");
        return new Spot(root, root.ToLocal(hand.Position.XY())) { ForPicture = true };
    }

    /// <summary>The middle of a villager's drawn head.</summary>
    public Spot Head(string villager) =>
        Drawn(Villager(villager).Root.Child("bodyRoot/head/db_head/skull/skin")).ForThePicture();

    /// <summary>The middle of what is drawn of a unit.</summary>
    public static Spot Drawn(IKivoUnit unit) => Drawn(unit.Root);

    public static Spot Drawn(Node node) => new(node, node.ToLocal(PictureOf(node).Center));

    /// <summary>The world rectangle around the drawings on and below a node that are shown.</summary>
    public static Rect PictureOf(Node node) =>
        KivoUnits.PictureOf(node) ?? throw new PlaythroughException($"Nothing of '{node}' is drawn.");

    /// <summary>Carries a unit so that the middle of its picture comes onto a place, and lets it go.</summary>
    public void Give(string name, Spot to) => Give(Unit(name), to);

    public void Give(IKivoUnit unit, Spot to) => Carry(PickUp(unit), to.ForThePicture()).Lift();

    /// <summary>
    /// The share of a unit's drawing that shows on the screen now: of its solid pixels on the screen, those that nothing else
    /// drawn later covers. A unit out of view shows nothing.
    /// </summary>
    public float ShownShare(IKivoUnit unit)
    {
        DrawList frame = Runtime.Draw();
        ReadOnlySpan<Quad> quads = frame.Quads;
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        (int own, int shown) = (0, 0);
        for (int i = 0; i < quads.Length; i++)
        {
            if (sources[i]?.Node.IsWithin(unit.Root) != true)
                continue;
            Rect area = quads[i].Bounds.Intersect(quads[i].Clip).Intersect(Screen.Bounds);
            for (float y = area.Y + LookStep / 2; y < area.Max.Y; y += LookStep)
            {
                for (float x = area.X + LookStep / 2; x < area.Max.X; x += LookStep)
                {
                    var point = new Vector2(x, y);
                    if (AlphaAt(quads[i], point) < SolidAlpha)
                        continue;
                    own++;
                    if (!IsCovered(point, i, quads, sources, unit.Root))
                        shown++;
                }
            }
        }
        return own == 0 ? 0 : (float)shown / own;
    }

    /// <summary>
    /// The colour of the picture drawn topmost at a point of the screen, as its texture has it: what is seen there; or, of the
    /// pictures on and below a node only, what that node shows there.
    /// </summary>
    public Color ColorAt(Vector2 point, Node? of = null)
    {
        DrawList frame = Runtime.Draw();
        ReadOnlySpan<Quad> quads = frame.Quads;
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        for (int i = quads.Length - 1; i >= 0; i--)
        {
            bool wanted = of is null || sources[i]?.Node.IsWithin(of) == true;
            if (wanted && UvAt(quads[i], point) is { } uv && AlphaAt(quads[i], point) >= SolidAlpha)
                return PixelOf(quads[i].Texture, uv);
        }
        return Color.Clear;
    }

    bool IsCovered(Vector2 point, int below, ReadOnlySpan<Quad> quads, ReadOnlySpan<Renderer?> sources, Node owner)
    {
        for (int j = below + 1; j < quads.Length; j++)
        {
            if (sources[j]?.Node.IsWithin(owner) != true && quads[j].Bounds.Contains(point) && AlphaAt(quads[j], point) >= SolidAlpha)
                return true;
        }
        return false;
    }

    /// <summary>How opaque a quad is at a point of the screen, its mask and clipping included.</summary>
    float AlphaAt(in Quad quad, Vector2 point)
    {
        if (UvAt(quad, point) is not { } uv)
            return 0;
        float alpha = AlphaOf(quad.Texture, uv) * quad.Color.A;
        if (quad.Mask.Texture is { } mask)
            alpha *= MaskAt(quad.Mask, mask, point);
        return alpha;
    }

    static Vector2? UvAt(in Quad quad, Vector2 point)
    {
        if (!quad.Clip.Contains(point) || !Matrix3x2.Invert(quad.Placement, out Matrix3x2 toSquare))
            return null;
        Vector2 square = Vector2.Transform(point, toSquare);
        if (square.X is < 0 or > 1 || square.Y is < 0 or > 1)
            return null;
        return new Vector2(quad.Uv.X + square.X * quad.Uv.Width, quad.Uv.Y + (1 - square.Y) * quad.Uv.Height);
    }

    float MaskAt(Overlay mask, Texture texture, Vector2 point)
    {
        Vector2 uv = Vector2.Transform(point, mask.ScreenToUv);
        return mask.Region.Contains(uv) ? AlphaOf(texture, uv) : 0;
    }

    float AlphaOf(Texture texture, Vector2 uv) => PixelOf(texture, uv).A;

    Color PixelOf(Texture texture, Vector2 uv)
    {
        if (!pixelsOf.TryGetValue(texture, out byte[]? pixels))
            pixelsOf[texture] = pixels = texture.ReadPixels();
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        int at = ((y * texture.Width) + x) * 4;
        return Color.FromBytes(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
