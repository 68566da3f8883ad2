using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>
/// A software renderer keeps its textures on the C heap, which holds on to the gaps that they leave unless it is asked.
/// </summary>
static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> MallocTrim =
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint function)
            ? (delegate* unmanaged<nuint, int>)function
            : null;

    /// <summary>Gives unused memory back to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (MallocTrim != null)
            MallocTrim(0);
    }
}
