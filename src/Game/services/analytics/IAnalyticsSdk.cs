namespace com.fernwick.apps.Analytics;

/// <summary>Where usage events go.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Whether events can be taken. The answer may come on another thread, or never.</summary>
    Task<bool> CheckAndFixDependenciesAsync();

    void LogEvent(string name, string? parameterName = null, string? parameterValue = null);

    void SetUserProperty(string name, string value);
}
