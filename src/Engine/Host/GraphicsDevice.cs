namespace Kivo.Engine;

/// <summary>The graphics device as its driver describes it. The memory is 0 where the driver does not tell.</summary>
public sealed record GraphicsDevice(string Name, string Vendor, string ApiVersion, int MemoryMegabytes = 0);
