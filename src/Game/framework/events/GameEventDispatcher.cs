namespace com.fernwick.apps.Events;

/// <summary>
/// The one hub through which the parts of the game talk. See <see cref="GameEvents"/> and <see cref="Subscriptions"/>.
/// </summary>
public sealed class GameEventDispatcher : EventDispatcher
{
    public static GameEventDispatcher Instance { get => field ?? throw MainScene.NotLoaded(); private set; }

    protected override void Awake() => (Instance, Node.Persistent) = (this, true);
}
