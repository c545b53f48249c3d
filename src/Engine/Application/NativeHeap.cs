using System.Runtime.InteropServices;

namespace Rivuzav.Engine;

/// <summary>The heap in which the pixels of images lie.</summary>
internal static class NativeHeap
{
    /// <summary>glibc's M_MMAP_THRESHOLD.</summary>
    private const int MappingThreshold = -3;

    /// <summary>glibc's own first threshold, which it would otherwise raise to the largest block yet freed.</summary>
    private const int MappedBlockBytes = 128 << 10;

    // Other C libraries give freed pages back by themselves, and have no such calls.
    private static readonly nint Glibc = NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : 0;
    private static readonly TrimCall? GlibcTrim = Find<TrimCall>("malloc_trim");
    private static readonly OptionCall? GlibcOption = Find<OptionCall>("mallopt");

    private delegate int TrimCall(nuint bytesToKeep);

    private delegate int OptionCall(int option, int value);

    /// <summary>
    /// Gives every large block pages of its own, which go back to the system as soon as it is freed. Images come and go in
    /// many sizes and on many threads, and would otherwise leave the heap full of holes that only a trim gives back.
    /// </summary>
    public static void MapLargeBlocks() => GlibcOption?.Invoke(MappingThreshold, MappedBlockBytes);

    /// <summary>Hands freed pages back to the system. Every thread that has rasterised would otherwise keep its own.</summary>
    public static void Trim() => GlibcTrim?.Invoke(0);

    private static T? Find<T>(string name)
        where T : Delegate =>
        Glibc != 0 && NativeLibrary.TryGetExport(Glibc, name, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
