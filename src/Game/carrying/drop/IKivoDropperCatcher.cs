namespace com.fernwick.apps.KivoInteract;

/// <summary>A surface on which falling units land.</summary>
public interface IKivoDropperCatcher : IKivoBehaviour, IKivoContainer
{
    EDropperCatcherType DCatcherType { get; }

    PolygonCollider DropperHolderArea { get; }

    /// <summary>Hangs a unit on the surface, where it is.</summary>
    void SetDropperOnCatcher(KivoDropperDecorator dropper, bool ifOrder);

    void RemoveDropperFromCatcher(KivoDropperDecorator dropper);
}
