/*
 * Keeps a fire with an on or off state, a colour and a timed burn-up. Taps set FireState, whose
 * setter applies a change and then announces it; events bring in the powders and the logs.
 * FireCoroutine is set while a burn-up lasts, and DieDown ends it, whether the time has run out or
 * the fire has been put out.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The potion room's fireplace. A tap lights it or puts it out, a powder colours the flames and the dragon above them,
/// and a log makes it burn up for a while.
/// </summary>
public sealed class FireplaceFire_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IMG_AB_NAME = "images/kivoscene/magicmedicine";
    const float BURN_UP_STAY_DURATION = 3;

    // How long each flame lives, in seconds.
    const float FIRE_ORIGIN_TIME = 0.5f;
    const float BURN_UP_FIRE_TIME = 0.75f;

    /// <summary>By the powder's unit id. The fire starts with the first.</summary>
    static readonly OrderedDictionary<int, FireLook> PowderColorDict = new()
    {
        [14013] = new(Color.FromBytes(239, 157, 39), "Moyao_w_19.png", "Moyao_w_22.png"),
        [14014] = new(Color.FromBytes(89, 194, 209), "Moyao_w_23.png", "Moyao_w_26.png"),
        [14015] = new(Color.FromBytes(243, 104, 156), "Moyao_w_27.png", "Moyao_w_30.png"),
        [14016] = new(Color.FromBytes(192, 238, 46), "Moyao_w_64.png", "Moyao_w_67.png"),
    };

    readonly SpriteRenderer spCover = unit.Root.Require<SpriteRenderer>("cover");
    readonly SpriteRenderer spPhoto = unit.Root.Require<SpriteRenderer>("photo");
    readonly ParticleSystem psFire = unit.Root.Require<ParticleSystem>("fire");
    /// <summary>
    /// Starts as On without passing through the setter, so no event is sent for it; Init starts the
    /// particles to match.
    /// </summary>
    EFireState fireState = EFireState.On;
    Routine? FireCoroutine;

    public enum EFireState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    public EFireState FireState
    {
        get => fireState;
        set
        {
            if (value == EFireState.Invalid || value == fireState)
                return;
            // The state changes before the event goes out, so a listener that reads FireState gets
            // the new value. If a burn-up is cut short, its speed event is sent before this one.
            ChangeState(value);
            WBEGameEvent.UPDATE_MM_FIRE_STATE.Send(value == EFireState.On);
        }
    }

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        Subscriptions.On<int>(WBEGameEvent.CHANGE_FIREPLACE_FIRE_COLOR, TakePowder);
        Subscriptions.On(WBEGameEvent.BURNUP_PLACEFIRE, BurnUp);
    }

    protected override void Init()
    {
        // Or a fire that was put out would light itself whenever the room is shown again.
        psFire.PlayOnAwake = false;
        psFire.Play();
        // The dictionary keeps the order of its entries, so this is 14013, and putting another at
        // the top would change the starting look.
        ChangeColor(PowderColorDict.GetAt(0).Value);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        FireState = fireState == EFireState.On ? EFireState.Off : EFireState.On;
        PlayRowSound();
    }

    void ChangeState(EFireState state)
    {
        fireState = state;
        Log.Error($"状态变更 {state}");
        psFire.SetPlaying(spCover.Node.Active = spPhoto.Node.Active = state == EFireState.On);
        // Ends a burn-up early; without one there is no speed change to announce.
        if (state != EFireState.On && FireCoroutine is not null)
            DieDown();
    }

    void TakePowder(int powderId)
    {
        // An unknown id is ignored like a powder on a dead fire, with no sound.
        if (fireState == EFireState.Off || !PowderColorDict.TryGetValue(powderId, out FireLook look))
            return;
        ChangeColor(look);
        PlayRowSound();
    }

    void ChangeColor(FireLook look)
    {
        psFire.StartColor = look.Flames;
        spCover.Sprite = Modules.Assets.Require<Sprite>(IMG_AB_NAME, look.Cover);
        spPhoto.Sprite = Modules.Assets.Require<Sprite>(IMG_AB_NAME, look.Photo);
    }

    void BurnUp()
    {
        // A second log starts the time afresh: with logs at 0 and 2 seconds, the fire dies down at
        // 5, because the timer due at 3 is stopped.
        FireCoroutine?.Stop();
        FireCoroutine = Subscriptions.After(BURN_UP_STAY_DURATION, DieDown);
        psFire.StartLifetime = BURN_UP_FIRE_TIME;
        WBEGameEvent.UPDATE_MM_FIRE_SPEED.Send(true);
        PlayRowSound();
    }

    void DieDown()
    {
        // Matters when the fire is put out early, as the timer would otherwise call this again
        // later.
        FireCoroutine?.Stop();
        // ChangeState takes null to mean that no burn-up is under way.
        FireCoroutine = null;
        psFire.StartLifetime = FIRE_ORIGIN_TIME;
        WBEGameEvent.UPDATE_MM_FIRE_SPEED.Send(false);
    }

    readonly record struct FireLook(Color Flames, string Cover, string Photo);
}
