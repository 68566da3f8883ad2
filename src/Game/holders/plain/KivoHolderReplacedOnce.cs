namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A seat for one: whoever comes pushes off whoever was there. One who sits there is not pushed off by a thing that is
/// given to them.
/// </summary>
public class KivoHolderReplacedOnce(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderNormal(unit, behaviourId, behaviourResId)
{
    /// <summary>The share of a thing pushed off that may be hidden where it is foreseen to come to rest, with room to spare.</summary>
    const float ClearlySeen = 0.2f;

    public override EHolderType HolderType => EHolderType.ReplaceHolder;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Point;
        return Allows(placer) && (placer is KivoPlacerRole || !ContainedUnits.Values.Any(held => held.Layer<KivoPlacerRole>() is not null));
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (ContainedUnits.Count > 1)
            PushOff(ContainedUnits.Values.First(), placer.Outermost());
        return holdRoot;
    }

    /// <summary>
    /// How far a unit moves to sit on the seat: a villager onto the seat's point; a thing only to its height, so that it rests
    /// along the seat where it was put.
    /// </summary>
    public override Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point)
    {
        Vector3 move = Seat(placer, point);
        return placer is KivoPlacerRole ? move : move with { X = 0 };
    }

    /// <summary>
    /// Lets fall what was on the seat. A thing slides off a side of the seat first, the nearer one if it will clearly be seen
    /// where it comes to rest, or else falls where it will be seen best: straight down from where it lay, it would often come
    /// to rest in front of the seat and hide whoever has just come, or behind the seat's legs. A villager or a pet steps aside
    /// by itself.
    /// </summary>
    void PushOff(IKivoUnit pushed, IKivoUnit newcomer)
    {
        if (!pushed.IsFigure() && pushed.Layer<KivoDropperDecorator>() is { } dropper
            && KivoUnits.PictureOf(pushed.Root) is { } picture && OwnPicture() is { } seat)
        {
            Rect? sitter = KivoUnits.PictureOf(newcomer.Root);
            Rect taken = sitter is { } other ? seat.Union(other) : seat;
            float left = taken.Min.X - picture.Max.X, right = taken.Max.X - picture.Min.X;
            float[] ways = picture.Center.X < taken.Center.X ? [left, right, 0] : [right, left, 0];
            float Hidden(float way) => HiddenAfterFall(dropper, picture, way, sitter);
            pushed.Root.Position += Vector3.UnitX * ways.FirstOrDefault(way => Hidden(way) <= ClearlySeen, ways.MinBy(Hidden));
        }
        LetFall(pushed);
    }

    /// <summary>
    /// The share of a thing that would be hidden where it comes to rest, moved sideways by some distance and let fall, or of
    /// the picture of what pushed it off that it would cover there, whichever is more. Falling past a villager or a pet, it
    /// would come down at their feet, and what it is hidden by there is not foreseen: that way is not taken.
    /// </summary>
    float HiddenAfterFall(KivoDropperDecorator dropper, Rect picture, float way, Rect? sitter)
    {
        Node root = dropper.Root;
        Vector3 from = root.Position;
        root.Position = from + Vector3.UnitX * way;
        bool pastSomeone = KivoInteractUtils.HitsAt(dropper.PictureCentre().WithZ())
            .Any(hit => Scene.OwnerOf(hit.Collider) is { } owner && owner.IsFigure() && owner.UnitIndex != dropper.UnitIndex);
        KivoDropperCatcherBehaviourDecoratorBase? surface = null;
        Vector2? landing = !pastSomeone && dropper.CanFindAValidDropperCatcher(out surface) ? surface.LandingOf(dropper) : null;
        root.Position = from;
        if (surface is null || landing is not { } fall)
            return 1;
        // Seen from where it is drawn now, as the screen shows it.
        (Vector2 place, float hidden) = surface.Sight(dropper.Outermost(), fall);
        Rect there = new(picture.Min + place - dropper.TrsDropRoot.Position.XY(), picture.Size);
        float covered = sitter is { } other && other.Intersect(there) is { IsEmpty: false } overlap
            ? overlap.Width * overlap.Height / (other.Width * other.Height)
            : 0;
        return MathF.Max(hidden, covered);
    }
}
