namespace com.fernwick.apps.KivoInteract;

/// <summary>The shelf of potions, which never runs out. A tap sets the bottles bubbling, and a drag pulls one out.</summary>
public sealed class MMBottles_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeDBAnimInfinite_CB(unit, behaviourId, behaviourResId)
{
    const int StillAnimInd = 0;

    /// <summary>The unit id of the bottle behind each collider.</summary>
    static readonly Dictionary<string, int> ColliderUnitDict = new()
    {
        ["1"] = 14103,
        ["2"] = 14102,
        ["3"] = 14101,
        ["4"] = 14100,
        ["5"] = 14098,
        ["6"] = 14099,
    };

    readonly Dictionary<Collider, int> bottles =
        ColliderUnitDict.ToDictionary(bottle => unit.Root.Require<Collider>(bottle.Key), bottle => bottle.Value);

    /// <summary>Whether this touch has pulled out a bottle, so that its end is no tap.</summary>
    bool ifHasBeenDragged;

    RoomSound bottleClip => field ??= NewSound();

    public override void StateReset()
    {
        base.StateReset();
        PlayAnim(StillAnimInd);
        bottleClip.Stop();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnTouchStart(OnTouchStartHandle);
        OnDrag(begin: OnBeginDragHandle);
    }

    protected override void OnClickHandle(KivoGesture gesture)
    {
        if (ifHasBeenDragged)
            return;
        base.OnClickHandle(gesture);
        if (curAnimInd == StillAnimInd)
            bottleClip.Stop();
        else
            bottleClip.Loop(SoundIds.BottlesBubbling);
    }

    void OnTouchStartHandle(KivoGesture gesture) => ifHasBeenDragged = false;

    void OnBeginDragHandle(KivoGesture gesture)
    {
        IEnumerable<Collider> touched = gesture.RaycastRes.Select(hit => hit.value.Collider).OfType<Collider>();
        if (touched.FirstOrDefault(bottles.ContainsKey) is not { } bottle)
            return;
        ifHasBeenDragged = true;
        SpawnUnderFinger(bottles[bottle], gesture);
    }
}
