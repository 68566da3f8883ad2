namespace com.fernwick.apps.Util;

/// <summary>Hosts a routine on a throw-away node.</summary>
public sealed class CoroutineProxy : Component;
