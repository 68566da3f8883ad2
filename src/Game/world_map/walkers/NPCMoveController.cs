/*
 * Carries out the step and stop events that MapEntityNPC sends while wandering. Every villager's
 * controller hears them all, so both handlers first check that the node is their own. The
 * subscriptions last from Awake to OnDestroy.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>Moves one villager's node when its wandering asks for a step.</summary>
public sealed class NPCMoveController : Component
{
    readonly Subscriptions listeners = new();

    NPCAnimator animator => field ??= Node.Child("role").AddComponent<NPCAnimator>();

    protected override void Awake()
    {
        animator.Stand();
        listeners.On<Node, Vector2>(WBEGameEvent.UPDATE_NPC_MOVE, Move);
        listeners.On<Node>(WBEGameEvent.MAP_NPC_END_MOVE, EndMove);
    }

    protected override void OnDestroy() => listeners.Dispose();

    void Move(Node walker, Vector2 direction)
    {
        if (walker != Node)
            return;
        // One event is one step; the direction already has the villager's speed as its length.
        Node.LocalPosition += (direction * GameConfig.MAP_ROLE_MOVE_VELOCITY * GameConfig.NPC_MOVE_RATIO).WithZ();
        animator.Walk(direction);
    }

    void EndMove(Node walker)
    {
        if (walker == Node)
            animator.Stand();
    }
}
