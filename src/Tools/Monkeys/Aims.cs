/*
 * Picks random screen points at which a touch can begin or end, weighted by what is on show. In a
 * room, a roll below 20 chooses between units, the bottom strip and the whole screen. A helper
 * that finds no candidate returns null, and the choice falls back to any point.
 */
using com.fernwick.apps;
using com.fernwick.apps.Panels;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Monkeys;

/// <summary>Screen points worth touching: mostly on things, and now and then anywhere at all.</summary>
sealed class Aims(Playthrough game, Random random)
{
    /// <summary>How far above the finger a carried thing hangs, in pixels.</summary>
    static readonly Vector2 Hanging = new(0, 100);

    /// <summary>
    /// Screen y grows upwards, so this strip lies along the bottom edge.
    /// </summary>
    static readonly Rect Bar = new(0, 0, Screen.Width, 140);

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    bool IsInRoom =>
        game.CurrentRoom is not null && Modules.Gui.CurShowPanelID == UIPanelID.KivoInteract && !game.IsShowing("Alert");

    /// <summary>
    /// When the panel takes no roles, rolls 3 and 4 fall through to draggable units, which then get
    /// 10 rolls in 20 instead of 8.
    /// </summary>
    public Vector2 Start() => !IsInRoom ? (random.OneIn(3) ? OnPanel() : null) ?? Anywhere() : random.Next(20) switch
    {
        0 => OnPanel(),
        1 or 2 => Anywhere(),
        3 or 4 when game.RoomPanel.AcceptsRoles => random.PointIn(Bar),
        < 13 => OnUnit(unit => unit.Layer<IKivoDragger>() is not null),
        _ => OnUnit(unit => unit.Layer<KivoHolderScenePortal>() is null && unit.Layer<IKivoDropperCatcher>() is null),
    } ?? Anywhere();

    /// <summary>
    /// Subtracting Hanging puts the finger below the target, so that the carried thing meets it:
    /// for a target at y 500 the finger goes to 400.
    /// </summary>
    public Vector2 Destination() => !IsInRoom ? Anywhere() : random.Next(20) switch
    {
        0 => random.PointIn(Bar),
        1 or 2 => Anywhere() with { X = random.Next(2) * Screen.Width },
        < 6 => Anywhere(),
        < 12 => OnUnit(unit => unit.Layer<IKivoHolder>() is not (null or KivoHolderScenePortal) || random.OneIn(8)) - Hanging,
        < 15 => OnUnit(unit => unit.Layer<IKivoHolder>() is not null),
        _ => OnUnit(_ => true) - Hanging,
    } ?? Anywhere();

    Vector2 Anywhere() => random.PointIn(Screen.Bounds);

    /// <summary>
    /// The cast to a nullable makes an empty choice null, not the point (0, 0).
    /// </summary>
    Vector2? OnUnit(Func<IKivoUnit, bool> wanted) => random.OneOf(
        from unit in Manager.ShownScene.SceneUnitDict.Values
        where wanted(unit)
        from collider in unit.AllColliders
        where collider.IsActiveAndEnabled
        let point = Manager.KivoCam.WorldToScreenPoint(random.PointIn(collider.Bounds))
        where Screen.Bounds.Contains(point)
        select (Vector2?)point);

    // The back button is spared most of the time, or no room would be played in for long.
    Vector2? OnPanel() => random.OneOf(
        from handler in World.FindAll<IPointerHandler>()
        let node = ((Component)handler).Node as RectNode
        where node is { IsFlat: false } && (node.Name != "btn_back" || random.OneIn(8))
        let point = game.ScreenPoint(node, random.PointIn(node.Rect))
        where Screen.Bounds.Contains(point)
        select (Vector2?)point);
}
