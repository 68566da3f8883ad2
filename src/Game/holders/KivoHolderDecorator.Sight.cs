namespace com.fernwick.apps.KivoInteract;

// A holder that snaps what it takes to a place of its own must not snap it to where it would be lost from sight.
public abstract partial class KivoHolderDecorator
{
    /// <summary>
    /// Whether too much of a thing would be hidden, moved by some distance, behind what the room draws in front of this holder
    /// and all that it holds, or behind what the holder itself holds further forward: a seat behind a table, an oven's window
    /// behind what stands on the floor before it, or food behind a sweet on a plate. A villager or a pet is kept off only by
    /// others of them that the room draws in front: one at a table is meant to sit behind it, and one on a ladder's rung is
    /// ordered by the ladder.
    /// </summary>
    public bool IsHiddenAt(KivoPlacerDecoratorBase placer, Vector2 move)
    {
        IKivoUnit thing = placer.Outermost();
        bool figure = thing.IsFigure();
        List<Vector2> solid = [.. KivoDropperCatcherBehaviourDecoratorBase.SolidPoints(thing).Select(at => at + move)];
        // Where it will be ordered among what is held already: those in a row further forward are drawn after it.
        int row = KivoUnits.Row(thing.SortHeightAt(thing.TrsDropRoot.Position.XY() + move));
        List<Node> inFront = [.. KivoDropperCatcherBehaviourDecoratorBase.Touchables(thing)
            .Where(other => !PutsOutOfSight(other))
            .Where(other => figure
                ? other.IsFigure() && other.RenderOrder.OrderMin > RenderOrder.OrderMax
                : other.RenderOrder.OrderMin > RenderOrder.OrderMax
                    || ContainedUnits.ContainsKey(other.UnitIndex) && KivoUnits.Row(other.RestingHeight()) < row)
            .Select(other => other.Root)];
        return KivoDropperCatcherBehaviourDecoratorBase.HiddenShare(solid, inFront) > KivoDropperCatcherBehaviourDecoratorBase.MostHidden
            || !figure && KivoDropperCatcherBehaviourDecoratorBase.HiddenShare(solid, [.. OwnFront()]) > MostHiddenByItsFront;
    }

    /// <summary>How much of a thing in it a basket's or a bowl's own front may hide: the lower part, not all of a flat one.</summary>
    const float MostHiddenByItsFront = 0.6f;

    /// <summary>Whether the holder puts a unit out of sight once it takes a thing: the serving plate under its cover.</summary>
    protected virtual bool PutsOutOfSight(IKivoUnit other) => false;

    /// <summary>
    /// The holder's own shapes that are drawn in front of what it holds, as a basket's or a bowl's front; none for most, which
    /// hold things on them or hung from them.
    /// </summary>
    protected virtual IEnumerable<Node> OwnFront() => [];

    /// <summary>The world rectangle around the holder's own drawing, without what it holds; null where it has none of its own.</summary>
    protected Rect? OwnPicture()
    {
        Rect? picture = null;
        foreach (SpriteRenderer renderer in Root.GetComponentsInChildren<SpriteRenderer>())
        {
            if (renderer.Enabled && renderer.Sprite is not null && !renderer.Node.IsFlat && !renderer.Node.IsWithin(HoldRoot))
                picture = picture?.Union(renderer.Bounds) ?? renderer.Bounds;
        }
        return picture;
    }
}
