namespace com.fernwick.apps.KivoInteract;

/// <summary>The unit factory, and the geometry of rooms.</summary>
public sealed class KivoInteractUtils : Singleton<KivoInteractUtils>
{
    const int DefaultRotationId = 1001;
    const int DefaultScaleId = 1002;

    /// <summary>How far above and below a point a surface is looked for, in world units.</summary>
    const float ProbeReach = 100;

    public constantItem DefaultUnitRotationCfg => field ??= DataManager.Instance.p_constant[DefaultRotationId];

    public constantItem DefaultUnitScaleCfg => field ??= DataManager.Instance.p_constant[DefaultScaleId];

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>The world point in the room on show that lies under a screen point.</summary>
    public static Vector3 ScreenPosToScenePos(Vector2 pos) =>
        Manager.KivoCam.ScreenToWorldPoint(pos).WithZ(Manager.ShownScene.KivoScene.Position.Z);

    public static RaycastHit[] Raycast(Ray ray)
    {
        var hits = new RaycastHit[GameConfig.RAYCAST_MAX_NUMBER];
        return hits[..Physics.Raycast(ray, hits)];
    }

    /// <summary>The colliders of the room on show that lie at a world point.</summary>
    public static RaycastHit[] HitsAt(Vector3 world) => Raycast(Manager.KivoCam.WorldPointToRay(world));

    /// <summary>A range from x to y with a margin taken off each end; if nothing is left, its middle.</summary>
    public static Vector2 Shrink(Vector2 range, float margin) =>
        range.X + margin > range.Y - margin ? new Vector2((range.X + range.Y) / 2) : range + new Vector2(margin, -margin);

    /// <summary>Whether the upright bounds of two segments overlap or touch.</summary>
    public static bool IsRectCross(Vector2 st1, Vector2 end1, Vector2 st2, Vector2 end2) =>
        Rect.Enclosing(st1, end1).Intersect(Rect.Enclosing(st2, end2)) is { Width: >= 0, Height: >= 0 };

    /// <summary>Whether two segments cross. Merely touching does not count.</summary>
    public static bool IsLineSegmentCross(Vector2 st1, Vector2 end1, Vector2 st2, Vector2 end2) =>
        Straddles(st1, end1, st2, end2) && Straddles(st2, end2, st1, end1);

    public static bool GetCrossPoint(Vector2 st1, Vector2 end1, Vector2 st2, Vector2 end2, out Vector2 target)
    {
        bool crossing = IsRectCross(st1, end1, st2, end2) && IsLineSegmentCross(st1, end1, st2, end2);
        Vector2 first = end1 - st1, second = end2 - st2;
        target = crossing ? st2 + second * (Vectors.Cross(st1 - st2, first) / Vectors.Cross(second, first)) : Vector2.Zero;
        return crossing;
    }

    public static bool IsPointInPolygon(Vector2 p, Vector2[] points) => PolygonCollider.Encloses(points, p);

    /// <summary>
    /// Where a line through the given corners passes straight above or below a point, in the order of its segments.
    /// </summary>
    public static IEnumerable<Vector2> CrossingsAt(Vector2 point, IReadOnlyList<Vector2> corners)
    {
        var reach = new Vector2(0, ProbeReach);
        for (int i = 1; i < corners.Count; i++)
        {
            if (GetCrossPoint(point + reach, point - reach, corners[i - 1], corners[i], out Vector2 crossing))
                yield return crossing;
        }
    }

    public IKivoUnit GenerateNewUnit(int unitCfgID, IKivoScene? scene) =>
        GenerateNewUnit(DataManager.Instance.p_kivoUnit[unitCfgID], scene);

    /// <summary>Builds a unit and wraps it in its behaviours, the first innermost. The room does not list it yet.</summary>
    public IKivoUnit GenerateNewUnit(kivoUnitItem unitCfg, IKivoScene? scene)
    {
        KivoIndex index = KivoIndex.CreateNew();
        IKivoUnit unit = KivoTypes.Create<IKivoUnit>((EKivoUnitType)unitCfg.unitType, index, unitCfg, scene);
        Manager.AllUnitDict[index] = unit;
        foreach ((int id, int resultId) in unitCfg.behaviourID.Zip(unitCfg.behaviourResId))
        {
            var layer = KivoTypes.Create<KivoBehaviourDecoratorBase>(KivoTypes.BehaviourOf(id), unit, id, resultId);
            Manager.AllUnitDict[index] = unit = layer;
            layer.Start();
        }
        return unit;
    }

    /// <summary>A new unit that is ready for play: scaled, turned and listed in its room.</summary>
    public IKivoUnit Spawn(int unitCfgID, IKivoScene? scene)
    {
        IKivoUnit unit = GenerateNewUnit(unitCfgID, scene);
        unit.LoadUnitBaseData();
        unit.ChangeCurSceneToTargetScene(scene);
        return unit;
    }

    static bool Straddles(Vector2 from, Vector2 to, Vector2 lineStart, Vector2 lineEnd) =>
        Vectors.Cross(from - lineStart, lineEnd - lineStart) * Vectors.Cross(to - lineStart, lineEnd - lineStart) < 0;
}
