namespace com.fernwick.apps.KivoInteract;

// Where on a surface a villager or an animal stands among the others: beside them, where all of them can be seen.
public abstract partial class KivoDropperCatcherBehaviourDecoratorBase
{
    /// <summary>How far, in world units, a figure moves aside each time that a place beside the others is tried.</summary>
    const float AsideStep = 0.1f;

    /// <summary>How far, in world units, a figure may move aside from where it was let go: about a figure's width and a half.</summary>
    public const float FurthestAside = 3;

    /// <summary>The share of a thing that may be hidden where it comes to rest, for a figure by the others of them.</summary>
    public static float MostHiddenOf(IKivoUnit thing) => thing.IsFigure() ? Company.MostHidden : MostHidden;

    /// <summary>
    /// The place on the surface nearest to a figure's landing point, at the same height or on the outline below, where it
    /// has room, is not hidden by what is drawn in front of it and hides no other figure; with the largest share of any of
    /// them hidden there.
    /// If there is no such place, the one where least is hidden.
    /// </summary>
    (Vector2 Place, float Hidden) FigureSight(IKivoUnit figure, Vector2 landing)
    {
        Company company = Company.Around(figure);
        (Vector2 best, float least) = (landing, float.MaxValue);
        for (int i = 0; i <= 2 * FurthestAside / AsideStep; i++)
        {
            float aside = (i + 1) / 2 * AsideStep * (i % 2 == 0 ? 1 : -1);
            Vector2? place = i == 0 ? landing : LandingBelow(landing with { X = landing.X + aside });
            if (place is not { } feet || i > 0 && !HasRoomFor(figure, feet))
                continue;
            float sortY = figure.SortHeightAt(feet);
            float hidden = company.HiddenAt(feet, other => IsDrawnInFrontOfFigure(other, sortY));
            if (hidden <= Company.MostHidden)
                return (feet, hidden);
            if (hidden < least)
                (best, least) = (feet, hidden);
        }
        return (best, least);
    }

    /// <summary>
    /// Whether a unit is drawn in front of a figure that stands on this surface with its sort point at a height: a figure
    /// further forward on it, or a thing further forward on a floor; or one whose place the room draws after the surface. On
    /// a shelf or table of the walls the figures are drawn after all that is on it or stands there.
    /// </summary>
    bool IsDrawnInFrontOfFigure(IKivoUnit other, float sortY)
    {
        IKivoUnit top = other;
        while (top.Container() is { } under && under.UnitIndex != UnitIndex)
            top = under;
        bool apart = this.Outermost().IsStoredInSceneUnits && this.Depth() == WallDepth;
        if (top.Container() is not null)
            return (!apart || top.IsFigure()) && top.TrsSortRoot.Position.Y < sortY;
        if (!top.IsStoredInSceneUnits || apart && Bears(top))
            return false;
        return top.RenderOrder.OrderMin > RenderOrder.OrderMax;
    }

    /// <summary>
    /// The point of the surface nearest to a landing point where a figure has room to stand, along the outline; null if there
    /// is none. A figure let go past the end of a floor comes down where the floor still holds all of it.
    /// </summary>
    public Vector2? RoomyPlaceNear(IKivoUnit figure, Vector2 landing)
    {
        if (HasRoomFor(figure, landing))
            return landing;
        Rect bounds = SurfaceBounds;
        for (float aside = AsideStep; aside <= bounds.Width + AsideStep; aside += AsideStep)
        {
            foreach (float x in (float[])[landing.X - aside, landing.X + aside])
            {
                if (x < bounds.X || x > bounds.Max.X)
                    continue;
                Vector2? place = LandingBelow(new Vector2(x, MathF.Max(landing.Y, bounds.Y)))
                    ?? LandingBelow(new Vector2(x, bounds.Max.Y));
                if (place is { } feet && HasRoomFor(figure, feet))
                    return feet;
            }
        }
        return null;
    }
}
