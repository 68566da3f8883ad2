namespace com.fernwick.apps.KivoInteract;

/// <summary>A leg. It swings as far to one side as to the other.</summary>
public sealed class RoleLeg(Node bodyRoot, EBodyDirection side) : RoleLimb(bodyRoot, side), IBodyLeg
{
    const float Swing = 25;

    public override EBodyPart BodyType => EBodyPart.Leg;

    public override float OrginZVal => 0;

    public override Vector2 RotateRange => new(-Swing, Swing);

    /// <summary>False while the character sits, when the leg keeps its angle.</summary>
    public bool ifInertiaValid { get; set; } = true;

    public override void MoveWithInertia(Vector3 position, Vector3 moveDelta)
    {
        if (ifInertiaValid)
            base.MoveWithInertia(position, moveDelta);
    }
}
