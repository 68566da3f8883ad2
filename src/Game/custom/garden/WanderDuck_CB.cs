namespace com.fernwick.apps.KivoInteract;

/// <summary>The duck, drawn facing right. It paddles round a few points of its pond, and rests at each.</summary>
public sealed class WanderDuck_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>In units a second.</summary>
    const float MOVE_VELOCITY = 0.05f;

    /// <summary>The fewest and the most points.</summary>
    static readonly DKValue<int, int> POINT_NUMBER_VEC = new(3, 4);

    /// <summary>A rest lasts at least the first number of seconds, and less than the second.</summary>
    static readonly DKValue<int, int> RANDOM_WAIT_DURATION = new(5, 15);

    readonly Node trsDuck = unit.Root.Child("duck");
    readonly RoamingArea pond = new(unit.Root);
    readonly List<Vector3> RandomPath = [];

    protected override void Init()
    {
        int count = Rng.Range(POINT_NUMBER_VEC.key, POINT_NUMBER_VEC.value + 1);
        RandomPath.AddRange(Enumerable.Range(0, count).Select(_ => pond.RandomPoint()));
        trsDuck.LocalPosition = RandomPath[0];
        Subscriptions.Run(WanderCoroutine());
    }

    IEnumerator WanderCoroutine()
    {
        for (int curInd = 0; ; curInd = (curInd + 1) % RandomPath.Count)
        {
            Vector3 way = RandomPath[curInd] - trsDuck.LocalPosition;
            trsDuck.LocalScale = Vector3.One.WithX(way.X > 0 ? 1 : -1);
            yield return trsDuck.TweenLocalMove(RandomPath[curInd], way.Length() / MOVE_VELOCITY);
            yield return new WaitForSeconds(Rng.Range(RANDOM_WAIT_DURATION.key, RANDOM_WAIT_DURATION.value));
        }
    }
}
