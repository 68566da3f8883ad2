namespace com.fernwick.apps.KivoInteract;

/// <summary>The ghost that answers the bell: it fades in somewhere, drifts a little, lingers and fades away.</summary>
public sealed class BellGhost_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float COLOR_ANIM_DURATION = 0.7f;
    const float GHOST_STAY_DURATION = 3;

    static readonly Vector2 MoveDisRange = new(0.5f, 1);

    /// <summary>The shortest and the longest drift, in seconds.</summary>
    static readonly Vector2 MoveVelocityRange = new(4, 5);

    readonly Node trsGhost = unit.Root.Child("ghost");
    readonly RoamingArea area = new(unit.Root);
    readonly Renderer figure = unit.Root.Child("ghost").RequireInChildren<Renderer>();

    protected override void AddEvent() => Subscriptions.On(WBEGameEvent.DRAWINGROOM_BELL_IS_RING, () =>
    {
        if (!trsGhost.Active)
            Subscriptions.Run(Visit());
    });

    protected override void Init() => trsGhost.Active = false;

    IEnumerator Visit()
    {
        Log.Error("开始ile");
        Tween drift = Appear();
        figure.FadeAlpha(from: 0, to: 1, COLOR_ANIM_DURATION);
        PlaySound(SoundIds.GhostAppears);
        yield return drift;
        yield return new WaitForSeconds(GHOST_STAY_DURATION);
        yield return figure.FadeAlpha(from: 1, to: 0, COLOR_ANIM_DURATION);
        trsGhost.Active = false;
        WBEGameEvent.BELL_GHOST_IS_DISAPPEAR.Send();
    }

    /// <summary>Shows the ghost at a random place and sets it drifting the way it faces. It is drawn facing left.</summary>
    Tween Appear()
    {
        (Vector3 start, int mirror) = (area.RandomPoint(), Rng.Sign());
        (trsGhost.LocalPosition, trsGhost.LocalScale, trsGhost.Active) = (start, Vector3.One.WithX(mirror), true);
        float end = start.X - mirror * Rng.Within(MoveDisRange);
        return trsGhost.TweenLocalMoveX(end, Rng.Within(MoveVelocityRange)).SetEase(Ease.OutSine);
    }
}
