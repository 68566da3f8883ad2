namespace com.fernwick.apps.KivoInteract;

/// <summary>Questions about a unit as a whole, which any of its layers can ask.</summary>
public static class KivoUnits
{
    /// <summary>The layer that stands for the whole unit; while it is being built, the outermost one so far.</summary>
    public static IKivoUnit Outermost(this IKivoUnit unit) =>
        KivoInteractManager.Instance.AllUnitDict.GetValueOrDefault(unit.UnitIndex, unit);

    /// <summary>The unit's outermost layer of a kind, if it has one.</summary>
    public static T? Layer<T>(this IKivoUnit unit) where T : class =>
        unit.Outermost() is KivoBehaviourDecoratorBase layer ? layer.GetTargetBehaviourDecorator<T>(layer) : null;

    /// <summary>A layer that the content must have given the unit.</summary>
    public static T RequireLayer<T>(this IKivoUnit unit) where T : class =>
        unit.Layer<T>() ?? throw new MissingContentException($"unit {unit.KivoUnitCfg.id} has no {typeof(T).Name}");

    /// <summary>The holder or surface that the unit is on.</summary>
    public static IKivoUnit? Container(this IKivoUnit unit) =>
        (IKivoUnit?)unit.Layer<KivoPlacerDecoratorBase>()?.PlacerHolder ?? unit.Layer<KivoDropperDecorator>()?.DropperCatcher;

    /// <summary>Whether the unit is worn or held by a villager or a pet, or lies on one.</summary>
    public static bool IsOnSomeone(this IKivoUnit unit) =>
        unit.Container() is { } container && (container.IsFigure() || container.IsOnSomeone());

    /// <summary>The height of the unit's sort point when its drop point is at a place, as it will rest there.</summary>
    public static float SortHeightAt(this IKivoUnit unit, Vector2 dropPoint) =>
        dropPoint.Y - unit.DropNodeOffset.Y + unit.SortNodeOffset.Y;

    /// <summary>Whether a collider is one of the unit's own.</summary>
    public static bool Owns(this IKivoUnit unit, Collider? collider) => Array.IndexOf(unit.AllColliders, collider) >= 0;

    /// <summary>Whether any of some hits is on one of the unit's own colliders.</summary>
    public static bool IsHitBy(this IKivoUnit unit, RaycastHit[] hits) => Array.Exists(hits, hit => unit.Owns(hit.Collider));

    /// <summary>
    /// The middle of what is drawn of the unit, with all that it carries. A child aims a thing by its picture, so this, and not
    /// a hit area or the point it rests on, is where the thing is meant to go.
    /// </summary>
    public static Vector2 PictureCentre(this IKivoUnit unit) => PictureOf(unit.Root)?.Center ?? unit.TrsSortRoot.Position.XY();

    /// <summary>The world rectangle around the drawings on and below a node that are shown; null if none is.</summary>
    public static Rect? PictureOf(Node node)
    {
        Rect? picture = null;
        foreach (SpriteRenderer renderer in node.GetComponentsInChildren<SpriteRenderer>())
        {
            if (renderer.Enabled && renderer.Sprite is not null && !renderer.Node.IsFlat)
                picture = picture?.Union(renderer.Bounds) ?? renderer.Bounds;
        }
        return picture;
    }

    /// <summary>The depth of the room at which the room itself draws the unit: 0 the walls, 1 the floor and all on it.</summary>
    public static int Depth(this IKivoUnit unit) => unit.KivoUnitCfg.defaultSortOrder / GameConfig.UNIT_ORDERS_PER_DEPTH;

    /// <summary>Units that share a surface, back to front. One that is still falling counts where it will land.</summary>
    public static List<IKivoUnit> BackToFront(this IEnumerable<IKivoUnit> units) =>
        [.. units.OrderByDescending(unit => Row(unit.RestingHeight()))];

    /// <summary>
    /// The row of a surface in which a unit resting at a height stands, front rows lowest. Those in one row are drawn in the
    /// order in which they came, the last in front: many come down on a floor's back edge, at heights that differ only by
    /// the rounding of their offsets.
    /// </summary>
    public static int Row(float height) => (int)MathF.Round(height / RowDepth);

    const float RowDepth = 0.01f;

    /// <summary>
    /// The height by which a surface orders what is on it, what is lower in front: where its sort point is, or will be once
    /// it has landed.
    /// </summary>
    public static float RestingHeight(this IKivoUnit unit) => unit.Layer<KivoPlacerDecoratorBase>()?.SettledHeight
        ?? unit.Layer<IKivoDropper>()?.DropperOrderCondition() ?? unit.TrsSortRoot.Position.Y;
}
