using System.Runtime.InteropServices;

namespace Saltport.Desktop;

/// <summary>Tunes glibc's heap, which the graphics driver and the painting library draw on. Elsewhere it does nothing.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3, Mebibyte = 1 << 20;

    /// <summary>The software renderer frees and takes back megabytes every frame; returning them to the system doubles its time.</summary>
    public static void KeepFromShrinking()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        setOption(TrimThreshold, 256 * Mebibyte);
        setOption(TopPad, 64 * Mebibyte);
        setOption(MapThreshold, 32 * Mebibyte);
    }

    /// <summary>Returns what is free just now, such as what loading used.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
