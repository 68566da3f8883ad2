/*
 * Gives each child of the root node its own FishItem with two random points from the tank's range.
 * A coroutine per fish then runs one tween after another without end, until Dispose stops both.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The fish tank. Each fish swims to and fro between two points of its own, and rests now and then.</summary>
public sealed class PetHouseFish_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node trsRoot = unit.Root.Child("root");
    readonly RoamingArea tank = new(unit.Root.Child("range"));

    protected override void Init()
    {
        foreach (Node fish in trsRoot.Children)
            Subscriptions.Own(new FishItem(fish)).StartWandering([tank.RandomPoint(), tank.RandomPoint()]);
    }

    /// <summary>One fish, drawn facing right.</summary>
    sealed class FishItem(Node root) : IDisposable
    {
        /// <summary>
        /// A leg's time is drawn without regard to its length, so fish with distant points tend to
        /// swim faster.
        /// </summary>
        const float MIN_ANIM_DURATION = 10;
        const float MAX_ANIM_DURATION = 20;

        Routine? AnimCoroutine;
        Tween? moveTweener;

        /// <summary>
        /// A second call changes nothing, since the running coroutine is kept.
        /// </summary>
        public void StartWandering(Vector3[] points) => AnimCoroutine ??= Extensions.StartCoroutine(WanderCoroutine(points));

        public void Dispose()
        {
            AnimCoroutine?.Stop();
            moveTweener?.Kill();
        }

        static float RandomDuration() => Rng.Range(MIN_ANIM_DURATION, MAX_ANIM_DURATION);

        IEnumerator WanderCoroutine(Vector3[] points)
        {
            // With two points, leg 0 goes from point 0 to 1, leg 1 from 1 back to 0.
            for (int leg = 0; ; leg++)
            {
                (Vector3 start, Vector3 end) = (points[leg % points.Length], points[(leg + 1) % points.Length]);
                root.LocalScale = Vector3.One.WithX(end.X > start.X ? 1 : -1);
                root.LocalPosition = start;
                // The tween is kept so that Dispose can kill it in mid-swim.
                yield return moveTweener = root.TweenLocalMove(end, RandomDuration());
                // A rest lasts twice a fresh duration, 20 to 40 seconds.
                if (Rng.Range(0, 2) == 1)
                    yield return new WaitForSeconds(2 * RandomDuration());
            }
        }
    }
}
