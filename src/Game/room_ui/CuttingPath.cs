namespace com.fernwick.apps.Panels;

/// <summary>The way of the scissors round a dress, in canvas units. They never leave it, and never go back.</summary>
public sealed class CuttingPath
{
    const float ANGLE_THRESHOULD = 80;
    const float LINE_DELTA = 13;

    /// <summary>The corners of the outline, the last of which is the first again.</summary>
    public static IReadOnlyList<Vector2> AnchorPoints { get; } =
    [
        new(307.3f, -294.5f), new(305.42f, -293.4f), new(277.5f, -172.6f), new(248, -77.8f), new(249.1f, 135),
        new(215.4f, 160.9f), new(215.4f, 380.2f), new(208.7f, 389.8f), new(199, 393.5f), new(140.5f, 393.5f),
        new(127.9f, 384.9f), new(128, 172.2f), new(83, 158.3f), new(42.4f, 137.5f), new(-18, 86.3f),
        new(-32.2f, 104.7f), new(-69, 132.6f), new(-105, 149.9f), new(-140.8f, 161.2f), new(-140.8f, 384.6f),
        new(-153.1f, 392.9f), new(-216.6f, 394.3f), new(-226.5f, 376.7f), new(-226.5f, 156.7f), new(-274.5f, 132.8f),
        new(-274.5f, -86.6f), new(-318.7f, -210.6f), new(-341.4f, -304.1f), new(-332.3f, -325.2f), new(-298.7f, -351.3f),
        new(-259.2f, -358.6f), new(-203.3f, -350.1f), new(-151.9f, -331.9f), new(-98, -359.5f), new(-38.8f, -373.6f),
        new(18, -375.6f), new(77.9f, -367.6f), new(141.5f, -346.9f), new(170, -331.9f), new(218.4f, -334.3f),
        new(251.8f, -329.5f), new(283.8f, -314.2f), new(307.3f, -294.5f),
    ];

    /// <summary>Where the scissors are.</summary>
    public Vector2 LatestPos { get; private set; } = AnchorPoints[0];

    /// <summary>The corner that they are heading for.</summary>
    public int CurAnchorInd { get; private set; } = 1;

    public bool IsFinished { get; private set; }

    Vector2 NextAnchorK => (AnchorPoints[CurAnchorInd] - AnchorPoints[CurAnchorInd - 1]).Normalized();

    /// <summary>Takes one step if the pointer is anywhere ahead, however far, and tells whether it did.</summary>
    public bool Follow(Vector2 pointer)
    {
        if (IsFinished || pointer == LatestPos || Vectors.Angle(pointer - LatestPos, NextAnchorK) > ANGLE_THRESHOULD)
            return false;
        if (Vector2.Distance(LatestPos, AnchorPoints[CurAnchorInd]) >= LINE_DELTA)
        {
            LatestPos += LINE_DELTA * NextAnchorK;
            return true;
        }
        LatestPos = AnchorPoints[CurAnchorInd];
        IsFinished = CurAnchorInd == AnchorPoints.Count - 1;
        if (!IsFinished)
            CurAnchorInd++;
        return true;
    }
}
