using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>Reads font files out of the font package's assembly, where they follow a small index in its only resource.</summary>
internal static class FontPack
{
    private static readonly string PackPath = Path.Combine(AppContext.BaseDirectory, "fonts", "inter.pack");

    public static SKData Read(string fileName)
    {
        using var reader = new BinaryReader(File.OpenRead(PackPath));
        Stream stream = reader.BaseStream;
        var headers = new PEHeaders(stream);
        if (headers.CorHeader is null || !headers.TryGetDirectoryOffset(headers.CorHeader.ResourcesDirectory, out int resource))
        {
            throw new InvalidDataException($"{PackPath} holds no fonts.");
        }

        // The resource's length, the index's length, then the index: a version, a count and the entries.
        stream.Position = resource + sizeof(int);
        long files = reader.ReadInt32() + stream.Position;
        stream.Position += sizeof(int);
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string name, int offset, int length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(name) == fileName)
            {
                stream.Position = files + offset;
                return SKData.CreateCopy(reader.ReadBytes(length));
            }
        }

        throw new InvalidDataException($"{PackPath} lacks {fileName}.");
    }
}
