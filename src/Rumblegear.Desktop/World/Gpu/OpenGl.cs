/*
 * Looks up a few OpenGL functions by name in the platform's own library and wraps them as static
 * methods. The library and three function pointers are resolved once by the static initialisers,
 * while the other methods look up theirs on each call. As with any OpenGL call, they act on the
 * context that is current on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>The few OpenGL 1.1 calls that the window library does not pass on. Every platform's own library exports them.</summary>
internal static unsafe class OpenGl
{
    public const int Float = 0x1406;
    public const int CullFace = 0x0B44;
    public const int ScissorTest = 0x0C11;

    private const int Texture2D = 0x0DE1;

    /// <summary>
    /// Static initialisers run from top to bottom and Find reads this field, so it must stay above
    /// the function pointers.
    /// </summary>
    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    private static readonly delegate* unmanaged<int, byte> isEnabled = (delegate* unmanaged<int, byte>)Find("glIsEnabled");
    private static readonly delegate* unmanaged<int, void> clear = (delegate* unmanaged<int, void>)Find("glClear");
    private static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");

    public static void Flush() => flush();

    public static bool IsEnabled(int feature) => isEnabled(feature) != 0;

    /// <summary>
    /// 0x0100 is the depth bit alone, so colour is kept. The depth mask and the scissor box still
    /// limit what is cleared.
    /// </summary>
    public static void ClearDepth() => clear(0x0100);

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware()
    {
        const int renderer = 0x1F01;
        var name = Marshal.PtrToStringAnsi(((delegate* unmanaged<int, nint>)Find("glGetString"))(renderer)) ?? "";
        // && binds before ||, so "llvmpipe" is enough alone, while "soft" in any case counts only
        // without "D3D12".
        return name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase) && !name.Contains("D3D12");
    }

    public static Viewport CurrentViewport()
    {
        const int viewport = 0x0BA2;
        // The viewport query writes four integers, x, y, width and height, so this must hold at
        // least four.
        var box = stackalloc int[4];
        ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(viewport, box);
        return new Viewport(box[0], box[1], box[2], box[3]);
    }

    /// <summary>Makes the bound depth texture answer "is this nearer?", blended over four texels.</summary>
    public static void CompareDepthSmoothly()
    {
        const int magnify = 0x2800, minify = 0x2801, linear = 0x2601, compareMode = 0x884C, compareToTexture = 0x884E;
        const int wrapS = 0x2802, wrapT = 0x2803, clamp = 0x812F;
        var set = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
        (int, int)[] settings = [(magnify, linear), (minify, linear), (compareMode, compareToTexture), (wrapS, clamp), (wrapT, clamp)];
        // These settings stay with the texture bound at the time, so bind the depth texture first.
        foreach (var (name, value) in settings) set(Texture2D, name, value);
    }

    private static nint Find(string name) => NativeLibrary.GetExport(library, name);
}
