namespace com.fernwick.apps.Promotion;

/// <summary>The host's answer as <see cref="MyMoreApp"/> keeps it.</summary>
public sealed class SeverData : AppList<app>;

public sealed class app : PromotedApp;
