using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to what the graphics driver frees. A software renderer allocates textures,
/// framebuffers and buffers with malloc; once a large block has been freed, the C library would take blocks of up to
/// that size from its heaps instead of mapping them, and freeing them later leaves holes that it never gives back.
/// </summary>
internal static class NativeHeap
{
    /// <summary>Blocks from this size on are mapped on their own, and unmapped when freed.</summary>
    private const int MappedFrom = 256 * 1024;

    private const int MmapThreshold = -3;

    public static void KeepLargeBlocksMapped()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // Setting it also stops the C library from raising it as blocks are freed.
            if (mallopt(MmapThreshold, MappedFrom) == 0) Log.Info("The C library would not keep large blocks mapped.");
        }
        catch (EntryPointNotFoundException)
        {
            // Not the GNU C library: its own heap policy stands.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int parameter, int value);
}
