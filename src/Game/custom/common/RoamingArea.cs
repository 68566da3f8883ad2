namespace com.fernwick.apps.KivoInteract;

/// <summary>The rectangle between a node's children "tl" and "br", in which something turns up or moves about.</summary>
sealed class RoamingArea(Node parent)
{
    readonly Node trsTL = parent.Child("tl");
    readonly Node trsBR = parent.Child("br");

    /// <summary>In the space of the corners' parent.</summary>
    public Vector3 RandomPoint() => Rng.Between(trsTL.LocalPosition.XY(), trsBR.LocalPosition.XY()).WithZ();
}
