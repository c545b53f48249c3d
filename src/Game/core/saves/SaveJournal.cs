/*
 * Packs the sealed files of one save and its serial into one byte array, and unpacks them again.
 * ToBytes writes the mark, the serial, the count, then each file's name, length and content, and
 * ends with a SHA-256 of all that. FromBytes must read in that same order, and parses nothing
 * until mark and hash have matched. SaveSet falls back on Find when a record's own file is
 * missing, damaged or older.
 */
using System.Security.Cryptography;

namespace Rivuzav.Core;

/// <summary>The sealed files of one save in a single file, which is written before any of them and checked whole.</summary>
internal sealed class SaveJournal(long serial, IReadOnlyList<(string Name, byte[] File)> files)
{
    private const int HashBytes = 32;
    /// <summary>
    /// Checked only when reading, so a set that grows past 16 members needs this raised first.
    /// </summary>
    private const int MaxFiles = 16;

    private static readonly byte[] Mark = "RvzJrnl1"u8.ToArray();

    public long Serial => serial;

    /// <exception cref="InvalidDataException">The journal is damaged.</exception>
    public static SaveJournal FromBytes(byte[] bytes)
    {
        if (bytes.Length < Mark.Length + HashBytes || !bytes.AsSpan(0, Mark.Length).SequenceEqual(Mark))
        {
            throw new InvalidDataException("The journal does not begin as one.");
        }

        // With no files the journal is 8 + 8 + 4 + 32 = 52 bytes: body is 20, and the reader below
        // gets the 12 after the mark.
        int body = bytes.Length - HashBytes;
        if (!SHA256.HashData(bytes.AsSpan(0, body)).AsSpan().SequenceEqual(bytes.AsSpan(body)))
        {
            throw new InvalidDataException("The journal's checksum does not match its content.");
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, Mark.Length, body - Mark.Length));
            long serial = reader.ReadInt64();
            int count = reader.ReadInt32();
            if (count is < 0 or > MaxFiles)
            {
                throw new InvalidDataException("The journal holds an impossible number of files.");
            }

            var files = new List<(string, byte[])>(count);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                int length = reader.ReadInt32();
                files.Add((name, length >= 0 ? reader.ReadBytes(length) : throw new InvalidDataException("A negative length.")));
            }

            return new SaveJournal(serial, files);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The journal ends too soon.");
        }
    }

    /// <summary>The sealed file of that name, if the journal has it.</summary>
    public byte[]? Find(string name) => files.FirstOrDefault(file => file.Name == name).File;

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the hash is taken, and leaveOpen keeps the stream
        // usable for appending that hash.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(serial);
            writer.Write(files.Count);
            foreach ((string name, byte[] file) in files)
            {
                writer.Write(name);
                writer.Write(file.Length);
                writer.Write(file);
            }
        }

        // GetBuffer may return more than was written, hence the cut at Length.
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }
}
