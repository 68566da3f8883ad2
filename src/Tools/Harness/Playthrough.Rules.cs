using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tools.Harness;

// The two rules that every room keeps for every thing in it, as a child finds them: a press on what shows of a thing lifts
// that thing, and a thing that is let go comes to rest below where it was let go, in sight.
public sealed partial class Playthrough
{
    /// <summary>How far, in pixels, a thing let go may end above the place where its picture was let go.</summary>
    public const float LandingSlack = 40;

    /// <summary>The least share of a thing's drawing that must show where it comes to rest.</summary>
    public const float LeastShownAtRest = 0.5f;

    const float LeastShownInABasket = 0.3f;

    const float NudgeHeight = 20;

    /// <summary>
    /// The things of the room on show that a child can see and lift, not worn or held by anyone; villagers and pets too.
    /// </summary>
    public static List<IKivoUnit> LooseThings() => LooseThings(carriedOnly: false);

    /// <summary>The same, without the stands and jars that hand a press on to what they wear or make.</summary>
    public static List<IKivoUnit> LooseThings(bool carriedOnly) =>
        [.. Manager.ShownScene.SceneUnitDict.Values
            .Where(unit => unit.Layer<KivoDraggerDecorator>() is not null && unit.Root.ActiveInHierarchy && !unit.Root.IsFlat
                && !IsOnSomeone(unit) && !(carriedOnly && (unit.Layer<KivoDraggerFakeRole>() is not null
                    || unit.Layer<KivoDraggerGenerateArea>() is not null)))
            .OrderBy(unit => unit.Root.Position.X)];

    /// <summary>Whether a thing is worn or held by a villager or a pet, or lies on one.</summary>
    public static bool IsOnSomeone(IKivoUnit unit) => unit.IsOnSomeone();

    /// <summary>
    /// Presses the middle of what shows of a thing, after bringing it into view, and tells what the press lifts; then puts
    /// that down again where it was. Null when too little of the thing shows to be pressed.
    /// </summary>
    public (IKivoUnit? Lifted, Vector2 At)? PressMiddle(IKivoUnit thing)
    {
        BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
        Step();
        return ShownMiddle(thing) is { } middle ? (PressAt(thing, middle), middle) : null;
    }

    /// <summary>
    /// Presses a thing at a point of the screen and tells what the press lifts, counting what a stand or a jar rightly hands
    /// on as the thing; then puts that down again where it was.
    /// </summary>
    public IKivoUnit? PressAt(IKivoUnit thing, Vector2 at)
    {
        // Each unit of the room, with what it was on.
        Dictionary<IKivoUnit, IKivoUnit?> before = Manager.ShownScene.SceneUnitDict.Values.ToDictionary(unit => unit, KivoUnits.Container);
        Finger finger = Press(at, FreeFinger()).MoveBy(new Vector2(0, NudgeHeight), seconds: 0.05f);
        IKivoUnit? lifted = CarriedBy(finger);
        if (lifted != thing && HandsOn(thing, lifted, before))
            lifted = thing;
        finger.MoveBy(new Vector2(0, -NudgeHeight), seconds: 0.05f).Lift();
        Wait(seconds: 0.3f);
        return lifted;
    }

    /// <summary>
    /// Carries a thing by its picture to a point of the screen and lets it go, and tells what is wrong with where it comes to
    /// rest, if anything: above or beside where it was let go, out of sight, or where a press lifts another thing.
    /// Floating things are left to float.
    /// </summary>
    public string? LetGoAt(IKivoUnit thing, Vector2 screenPoint) =>
        // The place is a point of the screen, wherever the room has scrolled to on the way.
        LetGoAt(thing, new Spot(Manager.KivoCam.Node, (screenPoint - Screen.Size / 2) / Sprite.PixelsPerUnit) { ForPicture = true });

    /// <summary>The same, with the thing's picture carried to a place.</summary>
    public string? LetGoAt(IKivoUnit thing, Spot place)
    {
        Camera camera = Manager.KivoCam;
        if (LetGo(thing, place.ForThePicture()) is not (var letGoWorld, var fault))
            return null;
        if (fault is not null)
            return fault;
        Vector2 letGo = camera.WorldToScreenPoint(letGoWorld);
        // What is used up, put away out of sight by what took it, or floats, is not looked for.
        if (IsPutAway(thing) || thing.Layer<KivoDropperBalloon>() is not null)
            return null;
        Vector2 rest = camera.WorldToScreenPoint(thing.PictureCentre());
        string where = $"let go at ({letGo.X:0}, {letGo.Y:0}), at rest at ({rest.X:0}, {rest.Y:0}) on {Name(thing.Container())}";
        // It may settle into what it was let go over or above, a seat or a head, but otherwise its picture stays where it was
        // let go.
        Rect picture = PictureOf(thing.Root);
        Vector2 left = camera.WorldToScreenPoint(picture.Min), right = camera.WorldToScreenPoint(picture.Max);
        bool intoHolder = thing.Container() is { } holder && holder.Layer<KivoHolderDecorator>() is not null
            && Reach(holder) is { } under && under.X <= letGoWorld.X && letGoWorld.X <= under.Max.X && under.Y <= letGoWorld.Y;
        if (!intoHolder && rest.Y > letGo.Y + LandingSlack)
            return $"rose {rest.Y - letGo.Y:0} px: {where}";
        // A villager or a pet steps aside from the others, as far as that.
        float aside = thing.IsFigure() ? KivoDropperCatcherBehaviourDecoratorBase.FurthestAside * Sprite.PixelsPerUnit : 0;
        if (!intoHolder && (letGo.X < left.X - aside || letGo.X > right.X + aside))
            return $"moved {rest.X - letGo.X:0} px across: {where}";
        // The child looks where it went.
        BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
        Step();
        if (TooLittleShows(thing) is { } hidden)
            return $"{hidden}: {where}";
        IKivoUnit? lifted = PressMiddle(thing)?.Lifted;
        return lifted == thing ? null : $"a press lifts {Name(lifted)}: {where}";
    }

    /// <summary>The least share of a thing that must show where it rests on or in a holder: less in a basket or a bowl.</summary>
    public static float LeastShownIn(IKivoUnit? holder) =>
        holder is not null && (holder.Layer<KivoHolderAreaDropper>() is not null || holder.Layer<KivoHolderFoodBowl>() is not null)
            ? LeastShownInABasket
            : LeastShownAtRest;

    /// <summary>
    /// How much of a thing at rest shows on the screen, and what hides it, when that is too little; null when enough shows. A
    /// basket's or a bowl's front hides the lower part of what lies in it.
    /// </summary>
    public string? TooLittleShows(IKivoUnit thing)
    {
        float least = LeastShownIn(thing.Container());
        return ShownShare(thing) is var share && share < least ? $"{share:P0} shows, hidden by {Hiders(thing)}" : null;
    }

    /// <summary>
    /// Carries a thing by its picture to a place and lets it go there, and tells what a press on what shows of it lifts where
    /// it comes to rest, if that is not the thing; or what the press that should have lifted it on its way there lifted instead.
    /// What is used up, or put away out of sight by what took it, is not pressed again. A box with a door is shut on what went
    /// into it and opened again first, as a child does who puts something away and takes it out again.
    /// </summary>
    public string? PressWhereLetGo(IKivoUnit thing, Spot place)
    {
        if (LetGo(thing, place) is not { } letGo)
            return null;
        if (letGo.Fault is { } fault)
            return $"before it is let go, {fault}";
        if (thing.Container()?.Layer<KivoHolderCovered>() is { } box)
        {
            TapDoorOf(box);
            TapDoorOf(box);
        }
        if (IsPutAway(thing) || PressMiddle(thing) is not var (lifted, at) || lifted == thing)
            return null;
        Vector2 rest = Manager.KivoCam.WorldToScreenPoint(thing.PictureCentre());
        return $"a press at ({at.X:0}, {at.Y:0}) lifts {Name(lifted)}: at rest at ({rest.X:0}, {rest.Y:0}) on "
            + Name(thing.Container());
    }

    /// <summary>
    /// Lifts a thing by the middle of what shows of it, carries its picture to a place and lets it go, and gives where its
    /// picture was let go; or what a press lifted instead. Null when too little of the thing shows to be pressed.
    /// </summary>
    (Vector2 At, string? Fault)? LetGo(IKivoUnit thing, Spot place)
    {
        // The open bar covers the front of the floor for a while; a thing is judged where it is seen once the bar is down.
        CloseRoleBar();
        BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
        Step();
        if (ShownMiddle(thing) is not { } middle)
            return null;
        // What is eaten, cooked or sewn up, on the way or once let go, goes back to where it came from as if it were new.
        bool usedUp = false;
        using var listening = new Subscriptions();
        listening.On<KivoIndex>(EGameEvent.ROLLBACK_TARGET_UNIT, index => usedUp |= index == thing.UnitIndex);
        Finger finger = Press(middle, FreeFinger()).MoveBy(new Vector2(0, NudgeHeight), seconds: 0.05f);
        if (CarriedBy(finger) != thing)
        {
            finger.Lift();
            return (default, $"a press lifts {Name(CarriedBy(finger))}");
        }
        try
        {
            Carry(finger, place);
        }
        catch (PlaythroughException)
        {
            // A watering can tips itself towards the beds: it is let go wherever the finger has brought it.
        }
        Vector2 letGo = thing.PictureCentre();
        bool taken = CarriedBy(finger) != thing;
        Vector2 at = Manager.KivoCam.WorldToScreenPoint(letGo), lifted = finger.Position;
        finger.Lift();
        Wait(seconds: 1.5f);
        if (usedUp)
            return null;
        return (letGo, taken
            ? $"it left the finger on the way, at ({at.X:0}, {at.Y:0}) on {Name(thing.Container())}, with the finger at ({lifted.X:0}, {lifted.Y:0})"
            : null);
    }

    /// <summary>Opens a box whose door opens and shuts at a tap, or shuts it, by a tap on its door.</summary>
    public void TapDoorOf(KivoHolderCovered box)
    {
        string door = box.HolderBehaviourCfg.openStatCollider.Select(entry => entry.Split('|'))
            .First(entry => int.Parse(entry[0]) == (int)box.CoverState)[1];
        Tap(box.Outermost(), door);
        Wait(seconds: 1);
    }

    /// <summary>Whether a thing was used up, put away out of sight by what took it, or sent on to another room.</summary>
    public static bool IsPutAway(IKivoUnit thing) =>
        thing.ifDisposed || !thing.Root.ActiveInHierarchy || KivoUnits.PictureOf(thing.Root) is null
        || thing.UnitInScene != Manager.ShownScene;

    /// <summary>
    /// Whether a press on a thing rightly lifted another: a stand or a dress form hands on what it wears, or nothing if it
    /// wears nothing, and a jar of sweets makes a new sweet under the finger.
    /// </summary>
    static bool HandsOn(IKivoUnit pressed, IKivoUnit? lifted, Dictionary<IKivoUnit, IKivoUnit?> before) =>
        pressed.Layer<KivoDraggerFakeRole>() is not null ? lifted is null || before.GetValueOrDefault(lifted) == pressed
        : pressed.Layer<KivoDraggerGenerateArea>() is not null && lifted is not null && !before.ContainsKey(lifted);

    /// <summary>
    /// What a holder covers, drawn or not, seen from above: its picture and its hit areas; and for a villager or a pet, as far
    /// as a hand held out reaches.
    /// </summary>
    static Rect? Reach(IKivoUnit holder)
    {
        Rect? reach = KivoUnits.PictureOf(holder.Root);
        foreach (Collider collider in holder.AllColliders.Where(collider => collider.IsActiveAndEnabled))
            reach = reach?.Union(collider.Bounds) ?? collider.Bounds;
        return holder.IsFigure() && reach is { } figure ? Rect.Between(figure.Min - Vector2.One, figure.Max + Vector2.One) : reach;
    }

    public static string Name(IKivoUnit? unit) => unit?.KivoUnitCfg.unitName ?? "nothing";
}
