namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The body of a character or a mannequin. Each of its reorder functions numbers something that is worn or held:
/// it takes the last order used and returns the new last one.
/// </summary>
public interface IBody : IKivoSorter, IDisposable
{
    /// <summary>Raised on every step while the limbs sway, with the body's position and how far it has just moved.</summary>
    event Action<Vector3, Vector3>? OnUpdate;

    IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; }

    Node RoleRoot { get; }

    /// <summary>The hidden node under which the unit of a worn outfit waits.</summary>
    Node StoredRoot { get; }

    /// <summary>Null for a mannequin that has none.</summary>
    IBodyHead? Head { get; }

    /// <summary>The node on which a hat hangs.</summary>
    Node HeadwearRoot => Head?.ClothesRoot ?? throw new MissingContentException($"'{RoleRoot.Name}' has no head for a hat");

    Func<int, int>? HeadwearReorderAct { get; set; }

    Func<int, int>? LeftHandheldReorderAct { get; set; }

    Func<int, int>? RightHandheldReorderAct { get; set; }

    /// <summary>Whether the limbs swing when the body is moved, and come back to rest when it is not.</summary>
    bool ifOpenMoveInertiaEffect { get; set; }

    /// <summary>Whether a collider is this body's mouth, and the mouth is free.</summary>
    bool IsHoveringOnMouth(Collider? collider);

    void SetPlacerAtHand(IKivoUnit item, bool ifLeft);

    /// <summary>Turns the nearer arm towards something that is within reach, and tells whether it is.</summary>
    bool CheckHandheldItemApproaching(Node item);

    void StartDragRole();

    void EndDragRole();

    /// <summary>The side whose shoulder is nearer to a point.</summary>
    EBodyDirection TargetPosApproachLeftOrRight(Vector3 position);

    /// <summary>Shows the pictures of an outfit on the body, or none.</summary>
    void ShowClothes(KivoClothesView? clothes);

    /// <summary>Shows the pattern of a sewn outfit on the trunk, or none.</summary>
    void SetBodyClothesExtraMask(Texture? pattern);
}
