namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The room drawn as it will be once what moves in it has come to rest: what falls or has just been put down where it will
/// lie and at its size there, and what is part way through a clip as the clip will leave it, as a pet getting up will
/// stand. Where a thing that is let go will be seen is judged by it, so that it does not come down where what has just moved
/// hides it a moment later. What a finger carries is drawn where it is, since nothing tells where it will go.
/// </summary>
public static class RoomAtRest
{
    static DrawList? drawn;
    static int drawnAt = -1;

    /// <summary>The room at rest, drawn once in a step; the frame last shown where nothing moves.</summary>
    public static DrawList Frame()
    {
        if (drawn is not null && drawnAt == Time.FrameCount)
            return drawn;
        List<(Node Root, Vector3 Position, Vector3 Scale)> moved = [];
        try
        {
            foreach (IKivoUnit unit in KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values)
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
            if (moved.Count == 0 && !Runtime.IsAnyClipSettling)
                return Runtime.ShownFrame();
            (drawn, drawnAt) = (Runtime.DrawSettled(), Time.FrameCount);
            return drawn;
        }
        finally
        {
            // Back as they are, the last moved first: one may have moved within another.
            for (int i = moved.Count - 1; i >= 0; i--)
                (moved[i].Root.LocalPosition, moved[i].Root.LocalScale) = (moved[i].Position, moved[i].Scale);
        }
    }
}
