using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Keeps rasterised sprites on disk between runs. It is only ever a shortcut: whatever fails here is drawn again.
/// </summary>
public static class RasterCache
{
    /// <summary>Part of every key. Raise it when the same markup would come out differently, as after a library update.</summary>
    private const int Edition = 1;
    private const long BudgetBytes = 256L << 20;

    private static int trimmed;

    /// <summary>The folder, which any number of processes may share. Null switches the cache off.</summary>
    public static string? Folder { get; set; } = MachineCache.Folder is { } machine ? Path.Combine(machine, "rasters") : null;

    internal static string KeyOf(string markup, SKRect box, SKSizeI size)
    {
        (int width, int height) = (size.Width, size.Height);
        string identity = FormattableString.Invariant(
            $"{Edition} {SKImageInfo.PlatformColorType} {box.Left} {box.Top} {box.Width} {box.Height} {width} {height}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{identity} {markup}")), 0, 16);
    }

    internal static bool TryRead(string key, Span<byte> pixels)
    {
        if (Folder == null || !File.Exists(Path.Combine(Folder, key)))
        {
            return false;
        }

        try
        {
            using var stream = new ZLibStream(File.OpenRead(Path.Combine(Folder, key)), CompressionMode.Decompress);
            stream.ReadExactly(pixels);

            // Reading to the very end is what verifies the checksum.
            return stream.ReadByte() < 0;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static void Write(string key, ReadOnlySpan<byte> pixels)
    {
        if (Folder is not { } folder)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
            string temporary = Path.Combine(folder, $"{key}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}");
            using (var stream = new ZLibStream(File.Create(temporary), CompressionLevel.Fastest))
            {
                stream.Write(pixels);
            }

            File.Move(temporary, Path.Combine(folder, key), overwrite: true);
            if (Interlocked.Exchange(ref trimmed, 1) == 0)
            {
                Trim(folder, BudgetBytes);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk only makes the next start slower.
        }
    }

    /// <summary>Deletes the least recently used entries that exceed the budget.</summary>
    internal static void Trim(string folder, long budgetBytes)
    {
        long total = 0;
        foreach (FileInfo file in new DirectoryInfo(folder).EnumerateFiles().OrderByDescending(file => file.LastAccessTimeUtc))
        {
            total += file.Length;
            if (total > budgetBytes)
            {
                file.Delete();
            }
        }
    }
}
