namespace com.fernwick.apps.Services;

/// <summary>The indices that the alert plugins report.</summary>
public static class AlertButton
{
    public const int Later = -3;
    public const int Action = -2;
    public const int ActionOnIos = 1;
}
