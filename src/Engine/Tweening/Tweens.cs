/*
 * Builds tweens that each animate one property of a node or renderer, by handing Tween a getter, a
 * setter and an interpolation function. The getter runs when the tween first advances, so the
 * start value is what the property holds then, not at the call. The tween belongs to the node it
 * changes, or to the renderer's node, and stops once that node is no longer alive. When two tweens
 * drive the same property, both write it in each step and the one made later wins.
 */
namespace Kivo.Engine;

/// <summary>The usual tweens of nodes and renderers.</summary>
public static class Tweens
{
    public static Tween TweenMove(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.Position, to, duration, v => node.Position = v, Vector3.Lerp, node);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.LocalPosition, to, duration, v => node.LocalPosition = v, Vector3.Lerp, node);

    /// <summary>
    /// The setter reads the position afresh in each step and replaces X alone, so a Y tween can run
    /// on the same node at the same time.
    /// </summary>
    public static Tween TweenLocalMoveX(this Node node, float to, float duration) => Tween.To(
        () => node.LocalPosition.X, to, duration, x => node.LocalPosition = node.LocalPosition.WithX(x), float.Lerp, node);

    public static Tween TweenLocalMoveY(this Node node, float to, float duration) => Tween.To(
        () => node.LocalPosition.Y, to, duration, y => node.LocalPosition = node.LocalPosition.WithY(y), float.Lerp, node);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.LocalScale, to, duration, v => node.LocalScale = v, Vector3.Lerp, node);

    /// <summary>
    /// Interpolates the plain number without wrapping: from 6 to 0 it passes through 3, even if a
    /// shorter turn exists.
    /// </summary>
    public static Tween TweenLocalRotation(this Node node, float to, float duration) =>
        Tween.To(() => node.LocalRotation, to, duration, v => node.LocalRotation = v, float.Lerp, node);

    public static Tween TweenOpacity(this Node node, float to, float duration) =>
        Tween.To(() => node.Opacity, to, duration, v => node.Opacity = v, float.Lerp, node);

    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float duration) =>
        Tween.To(() => node.AnchoredPosition, to, duration, v => node.AnchoredPosition = v, Vector2.Lerp, node);

    public static Tween TweenAnchoredY(this RectNode node, float to, float duration) => Tween.To(
        () => node.AnchoredPosition.Y, to, duration,
        y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, float.Lerp, node);

    public static Tween TweenColor(this Renderer renderer, Color to, float duration) =>
        Tween.To(() => renderer.Color, to, duration, v => renderer.Color = v, Color.Lerp, renderer.Node);

    /// <summary>
    /// Keeps whatever colour the renderer has in each step and changes its alpha; a TweenColor
    /// running alongside writes alpha too.
    /// </summary>
    public static Tween TweenFade(this Renderer renderer, float alpha, float duration) => Tween.To(
        () => renderer.Color.A, alpha, duration, a => renderer.Color = renderer.Color.WithAlpha(a), float.Lerp, renderer.Node);

    /// <summary>Moves a node from where it is along a smooth curve through local points, its x axis leading if asked.</summary>
    public static Tween TweenLocalPath(this Node node, IEnumerable<Vector3> points, float duration, bool faceForward = false) =>
        Tween.Custom(node, duration, () =>
        {
            // Built once, when the tween starts, so the points are enumerated then and the curve
            // begins where the node is at that moment.
            var path = new CatmullRomPath([node.LocalPosition, .. points]);
            return t =>
            {
                (node.LocalPosition, Vector3 direction) = path.At(t);
                if (faceForward)
                    node.LocalRotation = direction.XY().Heading();
            };
        });
}
