namespace com.fernwick.apps.KivoInteract;

/// <summary>The ghost that answers the bell: it fades in somewhere, drifts a little, lingers and fades away.</summary>
public sealed class BellGhost_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string COLOR_PROP_NAME = "_Color";
    const float COLOR_ANIM_DURATION = 0.7f;
    const float GHOST_STAY_DURATION = 3;

    static readonly Vector2 MoveDisRange = new(0.5f, 1);

    /// <summary>The shortest and the longest drift, in seconds.</summary>
    static readonly Vector2 MoveVelocityRange = new(4, 5);

    readonly Node trsGhost = unit.Root.Child("ghost");
    readonly Node tl = unit.Root.Child("tl");
    readonly Node br = unit.Root.Child("br");
    readonly Renderer figure = unit.Root.Child("ghost").RequireInChildren<Renderer>();

    protected override void AddEvent() => Subscriptions.On(WBEGameEvent.DRAWINGROOM_BELL_IS_RING, () =>
    {
        if (!trsGhost.Active)
            Subscriptions.Run(Visit());
    });

    protected override void Init()
    {
        trsGhost.Active = false;
        SetAlpha(0);
    }

    IEnumerator Visit()
    {
        Tween drift = Appear();
        Fade(from: 0, to: 1);
        PlaySound(SoundIds.GhostAppears);
        yield return drift;
        yield return new WaitForSeconds(GHOST_STAY_DURATION);
        yield return Fade(from: 1, to: 0);
        trsGhost.Active = false;
        WBEGameEvent.BELL_GHOST_IS_DISAPPEAR.Send();
    }

    /// <summary>Shows the ghost at a random place and sets it drifting the way it faces. It is drawn facing left.</summary>
    Tween Appear()
    {
        float mirror = Rng.Range(0, 2) == 0 ? 1 : -1;
        Vector3 start = Rng.Between(tl.LocalPosition.XY(), br.LocalPosition.XY()).WithZ();
        (trsGhost.LocalPosition, trsGhost.LocalScale, trsGhost.Active) = (start, Vector3.One.WithX(mirror), true);
        return trsGhost.TweenLocalMoveX(start.X - mirror * Within(MoveDisRange), Within(MoveVelocityRange)).SetEase(Ease.OutSine);

        static float Within(Vector2 range) => Rng.Range(range.X, range.Y);
    }

    Tween Fade(float from, float to) => Tween.To(from, to, COLOR_ANIM_DURATION, SetAlpha, trsGhost);

    void SetAlpha(float alpha) => figure.Material.SetColor(COLOR_PROP_NAME, Color.White.WithAlpha(alpha));
}
