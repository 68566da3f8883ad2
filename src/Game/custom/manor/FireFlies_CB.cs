namespace com.fernwick.apps.KivoInteract;

/// <summary>A swarm of fireflies. Now and then one lights up somewhere in the room, and they hum while any is out.</summary>
public sealed class FireFlies_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float HumVolume = 0.5f;

    /// <summary>The shortest and longest wait between two fireflies, in seconds.</summary>
    static readonly Vector2 RandomGenTime = new(1, 5);

    readonly RoamingArea area = new(unit.Root);
    readonly Node trsFlies = unit.Root.Child("flies");

    RoomSound firefliesClip => field ??= NewSound();

    protected override void Init()
    {
        foreach (Node firefly in trsFlies.Children)
            Subscriptions.Own(new FireflyItem(firefly));
        firefliesClip.Volume = HumVolume;
        NowAndThen(RandomGenTime, () => FireflyItem.GetValidButterfly(out _)?.StartAnim(area.RandomPoint()));
        Subscriptions.EveryFrame(HumWhileAnyIsOut);
    }

    void HumWhileAnyIsOut()
    {
        if (FireflyItem.AnimatingItems.Count > 0)
            firefliesClip.Loop(SoundIds.Fireflies);
        else if (firefliesClip.IsLooping)
            firefliesClip.Stop();
    }

    /// <summary>One firefly, drawn facing right.</summary>
    sealed class FireflyItem(Node root) : Flier<FireflyItem>(root.Require<Armature>())
    {
        const float PATH_ANIM_DURATION = 7;

        static readonly Vector2 MoveDisRange = new(1, 2);

        /// <summary>Takes a hidden firefly, if there is one. Fireflies have no clips to choose from.</summary>
        public static FireflyItem? GetValidButterfly(out int animInd)
        {
            animInd = -1;
            return TakeFree();
        }

        /// <summary>Lights up at a local position and drifts to one side.</summary>
        public void StartAnim(Vector3 pos)
        {
            int direction = Rng.Sign();
            (db.Node.LocalPosition, db.Node.LocalScale) = (pos, Vector3.One.WithX(direction));
            Fly(db.Node.TweenLocalMoveX(pos.X + direction * Rng.Within(MoveDisRange), PATH_ANIM_DURATION).SetEase(Ease.Linear));
        }
    }
}
