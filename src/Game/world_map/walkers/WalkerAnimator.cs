/*
 * Walk and Stand only note what is wanted, and Update applies it every frame, starting a clip only
 * when it differs from the last. Standing keeps the last direction.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>Makes a figure walk or stand, facing the way it last went.</summary>
public abstract class WalkerAnimator(string walkClip, bool walkFacesLeft) : Component
{
    const string IdleClip = "hd";

    string? latestAnimName;
    bool ifMoving, ifleft;

    Armature roleAmt => field ??= Node.Require<Armature>();

    public void Walk(Vector2 direction) => (ifMoving, ifleft) = (true, direction.X <= 0);

    public void Stand() => ifMoving = false;

    protected override void Update()
    {
        string wanted = ifMoving ? walkClip : IdleClip;
        if (wanted != latestAnimName)
            roleAmt.Play(latestAnimName = wanted);
        // The idle clip counts as drawn facing right. With walkFacesLeft, a figure going left has
        // scale 1, and -1 once it stands.
        bool drawnFacingLeft = ifMoving && walkFacesLeft;
        Node.LocalScale = Vector3.One.WithX(ifleft == drawnFacingLeft ? 1 : -1);
    }
}
