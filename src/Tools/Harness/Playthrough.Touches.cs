namespace Kivo.Tools.Harness;

// Touches at screen points. They all go through the engine's input, so whatever lies in front takes them.
public sealed partial class Playthrough
{
    /// <summary>Puts a finger down and leaves it there.</summary>
    public Finger Press(Vector2 at, int finger = 0) => new Finger(this, finger).Press(at);

    public void Tap(Vector2 at) => Press(at).Lift();

    public void Drag(Vector2 from, Vector2 to, float seconds = Finger.UsualMoveTime) => Press(from).MoveTo(to, seconds).Lift();

    public void PressBack()
    {
        Input.ReportBack();
        Step();
    }

    /// <summary>Where a point in a node's own space is on the screen, through the camera that shows the node.</summary>
    public Vector2 ScreenPoint(Node node, Vector2 local = default) =>
        World.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled && Layers.Includes(camera.CullingMask, node.Layer))
            ?.WorldToScreenPoint(node.ToWorld(local)) ?? throw new PlaythroughException($"No camera shows '{node}'.");

    /// <summary>Where a panel's rectangle is on the screen.</summary>
    public Rect ScreenRect(RectNode node) => Rect.Between(ScreenPoint(node, node.Rect.Min), ScreenPoint(node, node.Rect.Max));
}
