namespace com.fernwick.apps.KivoInteract;

/// <summary>The camera of the photo corner. A tap takes a picture of whoever is posing, and the photo slides out.</summary>
public sealed class KivoHolderPhotograph(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public const int MaxPhotos = 20;

    const int PHOTO_UNIT_ID = 12070;
    const float ANIM_DURATION = 1;

    static readonly Vector2 CaptureSize = new(593, 427);
    static readonly Vector3 ANIM_MOVE_OFFSET = new(0, -0.85f, 0);

    readonly Node trsCaptureRoot = unit.Root.Child("captureroot");
    Routine? CamCoroutine;

    bool IsReady => CamCoroutine is not { IsRunning: true } && ContainedUnits.Count < MaxPhotos;

    public override void StateReset() => CamCoroutine?.Stop();

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        SetNewestTouchable(true);
    }

    /// <summary>The newest photo comes out on top of the others.</summary>
    protected override List<IKivoUnit> GetOrderedPlacers() => [.. ContainedUnits.Values];

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneLoaded(() => WBEGameEvent.INIT_PHOTOGRAPH_STATE.Send());
        OnClick(_ =>
        {
            if (IsReady)
                CamCoroutine = Subscriptions.Run(TakePicture());
        });
    }

    IEnumerator TakePicture()
    {
        yield return WaitForEndOfFrame.Instance;
        PlaySound(SoundIds.Camera);
        Texture texture = Manager.KivoCam.Capture(trsCaptureRoot.Position.XY(), CaptureSize);
        WBEGameEvent.TRIGGER_PHOTOGRAPH.Send();

        SetNewestTouchable(false);
        KivoPlacerDecoratorBase photo = SpawnOnHolder(PHOTO_UNIT_ID);
        WBEGameEvent.CREATE_NEW_PHOTO.Send(photo.UnitIndex, Sprite.Create(texture, pivot: new Vector2(0.5f)), texture);
        photo.Settle(photo.Root.TweenLocalMove(ANIM_MOVE_OFFSET, ANIM_DURATION).SetEase(Ease.Linear));
    }

    // The photos lie exactly on each other, and a ray sees only so many colliders: it must not miss the one on top.
    void SetNewestTouchable(bool touchable)
    {
        if (ContainedUnits.Count > 0)
            EGameEvent.UPDATE_DARGGER_COLLIDER_STATE.Send(ContainedUnits.Keys.Last(), touchable);
    }
}
