using System.Runtime.InteropServices;

namespace Rivuzav.Engine;

/// <summary>The heap in which the pixels of images lie.</summary>
internal static class NativeHeap
{
    // Other C libraries give freed pages back by themselves, and have no such call.
    private static readonly TrimCall? GlibcTrim =
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<TrimCall>(address)
            : null;

    private delegate int TrimCall(nuint bytesToKeep);

    /// <summary>Hands freed pages back to the system. Every thread that has rasterised would otherwise keep its own.</summary>
    public static void Trim() => GlibcTrim?.Invoke(0);
}
