namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The room drawn as it will be once what moves in it has come to rest: what falls or has just been put down where it will
/// lie and at its size there, and what is part way through a clip as the clip will leave it, as a pet getting up will
/// stand. Where a thing that is let go will be seen is judged by it, so that it does not come down where what has just moved
/// hides it a moment later. What a finger carries is drawn where it is, since nothing tells where it will go. It is drawn
/// past the screen's left and right edges too, where the room scrolls, so that a villager who steps aside there is kept
/// clear of the part of another that the screen does not show yet.
/// </summary>
public static class RoomAtRest
{
    static DrawList? drawn;
    static int drawnFor;

    /// <summary>
    /// The room at rest as it is now. It is drawn again only once something in the room has moved, turned, changed its order
    /// or come or gone since it was last drawn: one let-go may put a villager on a seat and push another off it.
    /// </summary>
    public static DrawList Frame()
    {
        IKivoScene scene = KivoInteractManager.Instance.ShownScene;
        int state = StateOf(scene);
        if (drawn is not null && drawnFor == state)
            return drawn;
        List<(Node Root, Vector3 Position, Vector3 Scale)> moved = [];
        try
        {
            foreach (IKivoUnit unit in scene.SceneUnitDict.Values)
            {
                Vector2? at = unit.Layer<KivoDropperDecorator>()?.Landing ?? unit.Layer<KivoPlacerDecoratorBase>()?.SettledAt;
                Vector3? size = unit.Layer<KivoDraggerDecorator>()?.ScaleAtRest;
                if (at is null && size is null)
                    continue;
                Node root = unit.Root;
                moved.Add((root, root.LocalPosition, root.LocalScale));
                if (at is { } place)
                    root.Position = place.WithZ(root.Position.Z);
                if (size is { } scale)
                    root.LocalScale = scale;
            }
            drawn = Runtime.DrawSettled();
        }
        finally
        {
            // Back as they are, the last moved first: one may have moved within another.
            for (int i = moved.Count - 1; i >= 0; i--)
                (moved[i].Root.LocalPosition, moved[i].Root.LocalScale) = (moved[i].Position, moved[i].Scale);
        }
        drawnFor = state;
        return drawn;
    }

    /// <summary>A digest of where everything in the room is and how it is ordered, in this step, and of the view.</summary>
    static int StateOf(IKivoScene scene)
    {
        HashCode state = new();
        state.Add(Time.FrameCount);
        state.Add(scene);
        state.Add(KivoInteractManager.Instance.KivoCam.Node.LocalToWorld);
        foreach (IKivoUnit unit in scene.SceneUnitDict.Values)
        {
            state.Add(unit.Root.ActiveInHierarchy);
            state.Add(unit.Root.LocalToWorld);
            state.Add(unit.RenderOrder);
        }
        return state.ToHashCode();
    }
}
