using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Rivuzav.Core;

/// <summary>
/// What a save file carries behind its stream's end record, which readers of the format never look at: the number of the
/// save that wrote it and a checksum of both. A file without one was written by an early version and cannot be checked.
/// </summary>
internal static class SaveSeal
{
    public const int Length = SerialBytes + HashBytes + MarkBytes;

    private const int SerialBytes = sizeof(long);
    private const int HashBytes = 32;
    private const int MarkBytes = 8;

    private static readonly byte[] Mark = "RvzSeal1"u8.ToArray();

    public enum State
    {
        /// <summary>Sealed, and every byte is as it was written.</summary>
        Whole,

        /// <summary>No seal: a file of an early version, to be trusted as far as its reader goes.</summary>
        Unsealed,

        /// <summary>Sealed, but some byte has changed since.</summary>
        Damaged,
    }

    /// <summary>The image followed by its seal.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> image, long serial)
    {
        byte[] file = new byte[image.Length + Length];
        image.CopyTo(file);
        Span<byte> seal = file.AsSpan(image.Length);
        BinaryPrimitives.WriteInt64LittleEndian(seal, serial);
        SHA256.HashData(file.AsSpan(0, image.Length + SerialBytes), seal.Slice(SerialBytes, HashBytes));
        Mark.CopyTo(seal[(SerialBytes + HashBytes)..]);
        return file;
    }

    /// <summary>Checks a file and finds its image, and the number of its save (0 for an unsealed one).</summary>
    public static State Open(byte[] file, out ArraySegment<byte> image, out long serial)
    {
        image = file;
        serial = 0;
        if (file.Length < Length || !file.AsSpan(file.Length - MarkBytes).SequenceEqual(Mark))
        {
            return State.Unsealed;
        }

        int imageLength = file.Length - Length;
        ReadOnlySpan<byte> seal = file.AsSpan(imageLength);
        Span<byte> hash = stackalloc byte[HashBytes];
        SHA256.HashData(file.AsSpan(0, imageLength + SerialBytes), hash);
        if (!hash.SequenceEqual(seal.Slice(SerialBytes, HashBytes)))
        {
            return State.Damaged;
        }

        image = new ArraySegment<byte>(file, 0, imageLength);
        serial = BinaryPrimitives.ReadInt64LittleEndian(seal);
        return State.Whole;
    }
}
