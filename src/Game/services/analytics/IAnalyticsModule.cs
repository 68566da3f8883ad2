namespace com.fernwick.apps.Analytics;

/// <summary>Marks the module that sends the usage events.</summary>
public interface IAnalyticsModule;
