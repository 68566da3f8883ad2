namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// What characters and mannequins have in common: they wear things, and have places on which those can be dropped.
/// </summary>
public interface IBody : IDisposable
{
    IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; }

    /// <summary>The hidden node under which the unit of a worn outfit waits.</summary>
    Node StoredRoot { get; }

    /// <summary>The node on which a hat hangs.</summary>
    Node HeadwearRoot { get; }

    /// <summary>Orders the hat: takes the last order used and returns the new last one.</summary>
    Func<int, int>? HeadwearReorderAct { get; set; }

    /// <summary>Whether a collider is this body's mouth, and the mouth is free.</summary>
    bool IsHoveringOnMouth(Collider? collider);

    /// <summary>Shows an outfit on the body, or none.</summary>
    void ShowClothes(KivoClothesView? clothes);

    /// <summary>Gives the renderers the orders that follow the last one used, and returns the new last one.</summary>
    int NumberRenderers(int last);
}
