/// <summary>A sample of a handle on a leash, moved with W, A, S and D. Its post "1" must stand at the origin.</summary>
public sealed class HandleTest : Component
{
    static readonly (Key Key, Vector2 Direction)[] Steering =
        [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX)];

    Body rigid1 = null!, rigid = null!;

    public float moveSpeed { get; set; } = 0.1f;

    public float MaxDistance { get; set; } = 1.6665f;

    Node trsHandle => rigid.Node;

    protected override void Start()
    {
        Node trs1 = World.Find("1") ?? throw new MissingContentException("the scene has no node '1'");
        Node trs2 = trs1.Child("2");
        (rigid1, rigid) = (trs1.Require<Body>(), trs2.Require<Body>("handle"));
    }

    // A body does not coast, so with no key held there is nothing to stop.
    protected override void Update()
    {
        trsHandle.Rotation = 0;
        foreach ((Key key, Vector2 direction) in Steering)
        {
            if (!Input.IsHeld(key))
                continue;
            MoveTowards(trsHandle.Position.XY() + direction * moveSpeed);
            return;
        }
    }

    void MoveTowards(Vector2 target)
    {
        Log.Error(target.ToString("F2"));
        Vector2 reach = target - rigid1.Node.Position.XY();
        rigid.Move(reach.Normalized() * MathF.Min(reach.Length(), MaxDistance) - trsHandle.Position.XY());
    }
}
