namespace Kivo.Engine;

/// <summary>Questions about the colliders that are switched on.</summary>
public static class Physics
{
    internal static readonly List<Collider> Colliders = [];

    /// <summary>Fills a buffer with what a ray hits, clearing the rest of it, and returns the number of hits.</summary>
    public static int Raycast(Ray ray, Span<RaycastHit> hits)
    {
        hits.Clear();
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (count < hits.Length && Layers.Includes(ray.LayerMask, collider.Node.Layer) && collider.Contains(ray.Point))
                hits[count++] = new RaycastHit(collider, ray.Point);
        }
        return count;
    }
}
