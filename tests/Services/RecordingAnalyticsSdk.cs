using com.fernwick.apps;
using com.fernwick.apps.Analytics;

namespace Kivo.Tests.Services;

/// <summary>Takes every event at once and keeps it, with the step at which it came.</summary>
sealed class RecordingAnalyticsSdk : IAnalyticsSdk
{
    public List<Logged> Events { get; } = [];

    /// <summary>The names of the events, oldest first; one with a parameter as name, parameter and value.</summary>
    public IEnumerable<string> Names => Events.Select(logged => logged.ToString());

    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(true);

    public void LogEvent(string name, string? parameterName = null, string? parameterValue = null) =>
        Events.Add(new Logged(Time.FrameCount, name, parameterName, parameterValue));

    public void SetUserProperty(string name, string value)
    {
    }

    public sealed record Logged(int Frame, string Name, string? Parameter, string? Value)
    {
        public override string ToString() => Parameter is null ? Name : $"{Name} {Parameter}";
    }
}
