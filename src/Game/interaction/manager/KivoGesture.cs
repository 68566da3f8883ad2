namespace com.fernwick.apps.KivoInteract;

/// <summary>One finger's touch in a room, from going down to coming up.</summary>
public sealed class KivoGesture : ICloneable, IDisposable
{
    /// <summary>The units that the finger went down on, topmost first.</summary>
    public List<UnitHit> RaycastRes { get; set; } = [];

    /// <summary>In screen pixels. At touch start it is given as if the room were not raised.</summary>
    public Vector2 ScreenPos { get; set; }

    /// <summary>The collider of the first hit. A dragger answers only to its own.</summary>
    public Collider? FirstCollider { get; set; }

    public Collider? FirstSelectedCollider { get; set; }

    public KivoIndex DraggerColliderInd { get; set; }

    public int FingerIndex { get; init; }

    /// <summary>Whether something took the drag when it began. A drag that nothing takes pans the room, and is no tap.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Claims the drag for whatever follows the finger.</summary>
    public void Take() => IsTaken = true;

    public bool IsFirstHit(KivoIndex unit) => RaycastRes is [var first, ..] && first.key == unit;

    /// <summary>Makes it a touch that went down on the given unit and collider.</summary>
    public void HandTo(KivoIndex unit, Collider collider)
    {
        RaycastRes.RemoveAll(hit => hit.key == unit);
        RaycastRes.Insert(0, new UnitHit(unit, new RaycastHit(collider, collider.Node.Position.XY())));
        FirstCollider = collider;
    }

    public KivoGesture Clone()
    {
        var copy = (KivoGesture)MemberwiseClone();
        copy.RaycastRes = [.. RaycastRes];
        return copy;
    }

    object ICloneable.Clone() => Clone();

    public void Dispose()
    {
    }
}
