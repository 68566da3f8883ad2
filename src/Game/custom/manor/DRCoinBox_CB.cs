/*
 * Opens a chest once and then answers taps with coins. The animator's state is the only record of
 * whether it is open, so OnClickHandle asks it and picks Open or PlayEffAtPos.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A treasure chest. The first tap opens it for good, and every later one throws up a shower of coins.</summary>
public sealed class DRCoinBox_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IDLE_TRI_NAME = "idle";
    const string OPEN_TRI_NAME = "open";
    const float ShowerLifetime = 1;

    readonly Animator amt_coin = unit.Root.Require<Animator>("anim");
    readonly Node eff_coin = unit.Root.Child("effCoin");

    RoomSound coinClip => field ??= NewSound();

    public void PlayEffAtPos()
    {
        // Each shower is a copy of the hidden template, so quick taps can overlap. The copy must
        // be activated, and is destroyed after its own second.
        Node shower = eff_coin.Instantiate(eff_coin.Parent);
        (shower.LocalPosition, shower.Active) = (eff_coin.LocalPosition, true);
        Subscriptions.After(ShowerLifetime, shower.Destroy);
        coinClip.PlayOnce(SoundIds.Coin);
    }

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init()
    {
        eff_coin.Active = false;
        amt_coin.SetTrigger(IDLE_TRI_NAME);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        // While the opening clip is still playing, neither branch matches and the tap does
        // nothing.
        if (amt_coin.HasFinished(OPEN_TRI_NAME))
            PlayEffAtPos();
        else if (amt_coin.CurrentState == IDLE_TRI_NAME)
            Open();
    }

    void Open()
    {
        Manager.PlaySmokeEffAtPos(Root.Position);
        amt_coin.SetTrigger(OPEN_TRI_NAME);
        PlayRowSound();
    }
}
