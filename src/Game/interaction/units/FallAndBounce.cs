namespace com.fernwick.apps.KivoInteract;

/// <summary>How everything falls: straight across and ever faster down, then one small hop.</summary>
public static class FallAndBounce
{
    /// <summary>
    /// Lets a node fall to a world point. The way is kept in its parent's space, so it still lands right
    /// if the room is raised or the basket is carried off meanwhile.
    /// </summary>
    public static Tween TweenFall(this Node node, Vector2 target, Action? onFirstTouch = null)
    {
        Vector2 distance = Vector2.Abs(target - node.Position.XY());
        Vector2 from = node.LocalPosition.XY(), to = node.Parent?.ToLocal(target) ?? target;
        float acrossTime = distance.X / GameConfig.HORIZONTAL_MOVE_VELOCITY;
        float fallTime = distance.Y / GameConfig.VERTIVAL_DROP_VELOCITY;
        float duration = MathF.Max(acrossTime, fallTime * (1 + 2 * GameConfig.VERTIVAL_BOUNCING_RATIO));
        return Tween.To(0, duration, duration, Place, node).SetEase(Ease.Linear);

        void Place(float time)
        {
            float x = time >= acrossTime ? to.X : float.Lerp(from.X, to.X, time / acrossTime);
            node.LocalPosition = new Vector3(x, fallTime == 0 ? to.Y : Height(from.Y, to.Y, time / fallTime), 0);
            if (time < fallTime)
                return;
            onFirstTouch?.Invoke();
            onFirstTouch = null;
        }
    }

    /// <summary>The height at a time that is measured in lengths of the first fall.</summary>
    static float Height(float from, float to, float time)
    {
        const float Hop = GameConfig.VERTIVAL_BOUNCING_RATIO;
        if (time < 1)
            return float.Lerp(from, to, time * time);
        float fromTop = MathF.Min((time - 1) / Hop - 1, 1);
        return to + Hop * MathF.Abs(from - to) * (1 - fromTop * fromTop);
    }
}
