namespace com.fernwick.apps.Bigmap;

/// <summary>The stick that appears wherever a finger lands on the map, and steers the player until it lifts.</summary>
public sealed class MapJoystick
{
    const int WALK_AUDIO_ID = SoundIds.Footsteps;

    readonly RectNode rts_joystick, rts_thumb;
    readonly float ThumbMoveRadius;
    readonly LoopingSound walkClip = new(WALK_AUDIO_ID);
    Vector2 clickStartPos, normalized;
    bool pressed;

    public MapJoystick(Node panel)
    {
        (rts_joystick, rts_thumb) = (panel.ChildRect("bl/Joystick"), panel.ChildRect("bl/Thumb"));
        ThumbMoveRadius = rts_joystick.Size.X;
        SetPressed(false);
        var listener = UUIEventMultListener.Get(panel);
        listener.OnDownWithData = (_, pointer) => Press(pointer.Position);
        listener.OnBeginDragWithData = (_, _) => StartFootsteps();
        listener.OnDragWithData = (_, pointer) => Drag(pointer.Position);
        listener.OnDragEndWithData = (_, _) => walkClip.Stop();
        listener.OnUp = _ => Release();
    }

    Vector2 Centre => clickStartPos * Modules.Gui.AdaptedSizeRate;

    public IEnumerator Steer()
    {
        while (true)
        {
            if (pressed)
                WBEGameEvent.UPDATE_MAP_PLAYER_MOVE_INPUT.Send(normalized);
            yield return null;
        }
    }

    /// <summary>Stops the player. A finger that is still down is ignored until it presses again.</summary>
    public void Interrupt()
    {
        // A press walks on in the last direction, which would lead straight back in at the door that was just left.
        normalized = Vector2.Zero;
        Release();
    }

    void Release()
    {
        SetPressed(false);
        walkClip.Stop();
        WBEGameEvent.MAP_PLAYER_END_MOVE.Send();
    }

    void Press(Vector2 position)
    {
        clickStartPos = position;
        rts_joystick.AnchoredPosition = rts_thumb.AnchoredPosition = Centre;
        SetPressed(true);
    }

    void Drag(Vector2 position)
    {
        if (!pressed)
            return;
        Vector2 pull = position - clickStartPos;
        normalized = pull.Normalized();
        rts_thumb.AnchoredPosition = Centre + normalized * MathF.Min(ThumbMoveRadius / 2, pull.Length());
    }

    void SetPressed(bool down) => pressed = rts_joystick.Active = rts_thumb.Active = down;

    void StartFootsteps()
    {
        if (pressed)
            walkClip.Start();
    }
}
