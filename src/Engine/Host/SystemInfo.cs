/*
 * Reads facts about the machine afresh on each access; only Graphics goes through the platform and
 * so needs Runtime.Start to have run.
 */
using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>What the machine is made of, for logs.</summary>
public static class SystemInfo
{
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// The system's architecture, such as X64, and not the processor's model.
    /// </summary>
    public static string ProcessorType => RuntimeInformation.OSArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>
    /// Shifting by 20 divides by 1,048,576 and rounds down, so 8,589,934,592 bytes give 8192. The
    /// figure is what the garbage collector may use, which a container's limit can lower.
    /// </summary>
    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public static GraphicsDevice Graphics => Runtime.Platform.GraphicsDevice;
}
