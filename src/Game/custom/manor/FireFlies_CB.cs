namespace com.fernwick.apps.KivoInteract;

/// <summary>A swarm of fireflies. Now and then one lights up somewhere in the room, and they hum while any is out.</summary>
public sealed class FireFlies_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float HumVolume = 0.5f;

    /// <summary>The shortest and longest wait between two fireflies, in seconds.</summary>
    static readonly Vector2 RandomGenTime = new(1, 5);

    readonly Node trsTL = unit.Root.Child("tl");
    readonly Node trsBR = unit.Root.Child("br");
    readonly List<FireflyItem> AllFireFlies = [.. unit.Root.Child("flies").Children.Select(node => new FireflyItem(node))];
    readonly List<FireflyItem> AnimatingItems = [];

    RoomSound Hum => field ??= NewSound();

    protected override void Init()
    {
        Hum.Volume = HumVolume;
        Subscriptions.Run(AnimCoroutine());
    }

    IEnumerator AnimCoroutine()
    {
        while (true)
        {
            yield return new WaitForSeconds(Rng.Range(RandomGenTime.X, RandomGenTime.Y));
            if (AnimatingItems.Count < AllFireFlies.Count)
                Subscriptions.Run(LetOut(Rng.Pick([.. AllFireFlies.Except(AnimatingItems)])));
        }
    }

    IEnumerator LetOut(FireflyItem firefly)
    {
        AnimatingItems.Add(firefly);
        Hum.Loop(SoundIds.Fireflies);
        yield return firefly.Drift(Rng.Between(trsTL.LocalPosition.XY(), trsBR.LocalPosition.XY()).WithZ());
        AnimatingItems.Remove(firefly);
        if (AnimatingItems.Count == 0)
            Hum.Stop();
    }

    /// <summary>One firefly, drawn facing right.</summary>
    sealed class FireflyItem
    {
        const float ALPHA_ANIM_DURATION = 0.6f;
        const float PATH_ANIM_DURATION = 7;

        static readonly Vector2 MoveDisRange = new(1, 2);

        readonly Node RootNode;
        readonly Armature db;

        public FireflyItem(Node root)
        {
            (RootNode, db) = (root, root.Require<Armature>());
            RootNode.Active = false;
        }

        /// <summary>Fades in at a local position, drifts sideways and fades out.</summary>
        public IEnumerator Drift(Vector3 randomPos)
        {
            int direction = Rng.Pick([-1, 1]);
            (RootNode.LocalPosition, RootNode.LocalScale, RootNode.Active) = (randomPos, Vector3.One.WithX(direction), true);
            Fade(0, 1);
            float end = randomPos.X + direction * Rng.Range(MoveDisRange.X, MoveDisRange.Y);
            yield return RootNode.TweenLocalMoveX(end, PATH_ANIM_DURATION).SetEase(Ease.Linear);
            yield return Fade(1, 0);
            RootNode.Active = false;
        }

        Tween Fade(float from, float to)
        {
            SetAlpha(from);
            return Tween.To(from, to, ALPHA_ANIM_DURATION, SetAlpha, RootNode);
        }

        void SetAlpha(float alpha) => db.Tint = db.Tint.WithAlpha(alpha);
    }
}
