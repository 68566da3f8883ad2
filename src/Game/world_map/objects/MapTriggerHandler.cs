namespace com.fernwick.apps.Bigmap;

/// <summary>Reports whatever walks into its node's trigger.</summary>
public sealed class MapTriggerHandler : Component
{
    Collider curCollider => field ??= Node.Require<Collider>();

    protected override void OnTriggerEnter(Collider other) => WBEGameEvent.MAP_TRIGGER_ENTER.Send(curCollider, other);
}
