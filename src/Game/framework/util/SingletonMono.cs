namespace com.fernwick.apps.Util;

/// <summary>A component of which there is one, found or made on first use, and which outlives its scene.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get => field ??= World.FindAll<T>().FirstOrDefault() ?? new Node(typeof(T).Name).AddComponent<T>();
        private set;
    }

    protected override void Awake() => (Instance, Node.Persistent) = ((T)this, true);
}
