/*
 * Plays the clips of the face and times what follows them. Eating and drinking both go through
 * Chew, which marks the mouth as busy for 1.5 seconds, and through Swallow, which announces the
 * unit together with the body that took it. They differ in when Swallow comes. The head also
 * numbers its own pictures and then the hat, and keeps the hat's range in HeadwearOrder.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A character's head: the face that blinks, smiles, chews and sleeps, and the grass that can sprout on top.</summary>
public sealed class RoleHead : RoleBodyPartBase, IBodyHead
{
    const string IDLE_DBANIM_NAME = "moren";
    const string HAPPY_DBANIM_BAME = "xiao";
    const string EAT_DBANIM_NAME = "chi";
    const string SLEEP_DBANIM_NAME = "shuijiao";
    const float DB_ANIM_FADE_TIME = 0.2f;
    const float EAT_FOOD_DURATION = 1.5f;
    const float GrassDuration = 3;

    readonly IBody organBody;
    readonly SpriteRenderer spGrass;

    public RoleHead(IBody organBody, Node head) : base(head, EBodyDirection.Single)
    {
        this.organBody = organBody;
        DBHead = head.Require<Armature>(KivoRoleView.NODE_DBHEAD_NAME);
        ClothesRoot = head.Child(KivoRoleView.NODE_CLOTHES_NAME);
        MouseCollider = head.Require<Collider>(KivoRoleView.NODE_MOUSE_NAME);
        spGrass = head.Require<SpriteRenderer>(KivoRoleView.NODE_GRASS_NAME);
        spGrass.Node.Active = false;
        PlayIdleAnim(0);
        // Brings a smile back to the everyday face when its clip completes. Chewing is ended by
        // the timer in Chew instead.
        DBHead.Complete += clip =>
        {
            if (clip == HAPPY_DBANIM_BAME)
                FadeToIdle();
        };
    }

    public override EBodyPart BodyType => EBodyPart.Head;

    public Armature DBHead { get; }

    public Node ClothesRoot { get; }

    public Collider MouseCollider { get; }

    public Func<int, int>? HeadwearReorder { get; set; }

    /// <summary>
    /// Worked out afresh in each ReOrder, so it is only as recent as the last call.
    /// </summary>
    public KivoRenderOrder HeadwearOrder { get; private set; }

    public bool IsEating { get; private set; }

    public void PlayIdleAnim(int times) => DBHead.Play(IDLE_DBANIM_NAME, times);

    public void PlayHappyAnim(int times) => DBHead.Play(HAPPY_DBANIM_BAME, times);

    public void PlaySleepAnim() => DBHead.FadeIn(SLEEP_DBANIM_NAME, DB_ANIM_FADE_TIME);

    /// <summary>
    /// Food is announced as eaten once the chewing time is over.
    /// </summary>
    public void StartEatHandle(KivoIndex food) => Chew(then: () => Swallow(food));

    /// <summary>
    /// A drink is announced at once, while the face is still chewing, so Chew is left with nothing
    /// to do afterwards.
    /// </summary>
    public void StartDrinkHandle(KivoIndex drink)
    {
        Chew(then: null);
        Swallow(drink);
    }

    public void GrowGrassOnTheHead()
    {
        // A second call does not prolong the first: grass grown at 0 seconds and asked for again
        // at 2 still goes at 3.
        if (spGrass.Node.Active)
            return;
        spGrass.Node.Active = true;
        WaitHandle.StartAfterSeconds(GrassDuration, () => spGrass.Node.Active = false);
    }

    public override void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        int last = DrawingOrder.Number(baseOrder + 1, DBHead, spGrass);
        // The hat is numbered from the head's last order. With no hat function the range starts
        // and ends at that order.
        HeadwearOrder = new KivoRenderOrder(last, HeadwearReorder?.Invoke(last) ?? last);
        this.SaveOrder(baseOrder, HeadwearOrder.OrderMax, ifSaveOrder);
    }

    void Chew(Action? then)
    {
        DBHead.Play(EAT_DBANIM_NAME, 1);
        // Until the timer clears this, RoleBody.IsHoveringOnMouth returns false, so the mouth does
        // not count as free.
        IsEating = true;
        WaitHandle.StartAfterSeconds(EAT_FOOD_DURATION, () =>
        {
            IsEating = false;
            // A character who has been put to bed meanwhile sleeps on.
            if (DBHead.CurrentClip == EAT_DBANIM_NAME)
                FadeToIdle();
            // Comes after IsEating is cleared, so whoever hears of the swallowed food finds the
            // mouth free again.
            then?.Invoke();
        });
    }

    void Swallow(KivoIndex unit) => EGameEvent.TRIGGER_UNIT_BEEN_EATEN.Send(unit, organBody);

    void FadeToIdle() => DBHead.FadeIn(IDLE_DBANIM_NAME, DB_ANIM_FADE_TIME, 0);
}
