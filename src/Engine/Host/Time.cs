namespace Kivo.Engine;

/// <summary>The engine's clock. It advances only in fixed steps, so a run can be replayed exactly.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float DeltaTime = 1f / StepsPerSecond;

    /// <summary>The number of the current step.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Seconds since the start.</summary>
    public static float Realtime => (float)((double)FrameCount / StepsPerSecond);

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => Runtime.Platform.Now.DateTime;

    public static DateTime UtcNow => Runtime.Platform.Now.UtcDateTime;

    /// <summary>The number of steps that it takes for so many seconds to pass.</summary>
    public static int StepsIn(float seconds) => (int)MathF.Ceiling(seconds * StepsPerSecond - 0.001f);
}
