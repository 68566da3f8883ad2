/*
 * A leg rests at 0 and swings up to 25 degrees either way.
 */
namespace com.fernwick.apps.KivoInteract;

public sealed class RoleLeg(Node bodyRoot) : RoleLimb(bodyRoot, 0, new Vector2(-Swing, Swing))
{
    const float Swing = 25;
}
