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
    readonly Vector2 topLeft = unit.Root.Child("tl").LocalPosition.XY();
    readonly Vector2 bottomRight = unit.Root.Child("br").LocalPosition.XY();

    protected override void Init()
    {
        int count = Rng.Range(POINT_NUMBER_VEC.key, POINT_NUMBER_VEC.value + 1);
        Vector3[] path = [.. Enumerable.Range(0, count).Select(_ => Rng.Between(topLeft, bottomRight).WithZ())];
        trsDuck.LocalPosition = path[0];
        Subscriptions.Run(WanderCoroutine(path));
    }

    IEnumerator WanderCoroutine(Vector3[] path)
    {
        for (int curInd = 0; ; curInd = (curInd + 1) % path.Length)
        {
            Vector3 way = path[curInd] - trsDuck.LocalPosition;
            trsDuck.LocalScale = Vector3.One.WithX(way.X > 0 ? 1 : -1);
            yield return trsDuck.TweenLocalMove(path[curInd], way.Length() / MOVE_VELOCITY);
            yield return new WaitForSeconds(Rng.Range(RANDOM_WAIT_DURATION.key, RANDOM_WAIT_DURATION.value));
        }
    }
}
