using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rivuzav.Engine;

/// <summary>
/// A named group of assets: the files of the folder content/bundles/NAME, the layouts published under that name, and the
/// sprites of the sheets that the folder's sheets.txt lists.
/// </summary>
public sealed class Bundle
{
    /// <summary>The name of the bundle that needs no opening.</summary>
    public const string BuiltInName = "builtin";

    private static readonly Lock ReadersLock = new();

    // By file, so that a table read ahead from another content folder is never taken.
    private static readonly ConcurrentDictionary<string, Task<object?>> ReadAhead = new();
    private static IJsonTypeInfoResolver[] generatedReaders = [];

    private Bundle(string name) => Name = name;

    /// <summary>
    /// How tables are read: public fields too, and enumerations by name. A type is read by the readers that a game generated
    /// for it (<see cref="AddTableReaders"/>), or else by reflection, whose first read of a type costs far more.
    /// </summary>
    public static JsonSerializerOptions TableFormat { get; private set; } = FormatWith([]);

    public static Bundle BuiltIn { get; } = new(BuiltInName);

    /// <summary>Has the types that these readers know read with them from now on.</summary>
    public static void AddTableReaders(IJsonTypeInfoResolver readers)
    {
        lock (ReadersLock)
        {
            if (!generatedReaders.Contains(readers))
            {
                generatedReaders = [.. generatedReaders, readers];
                TableFormat = FormatWith(generatedReaders);
            }
        }
    }

    public string Name { get; }

    /// <summary>
    /// Starts reading tables on other threads, for the first <see cref="Table{T}"/> of each to take: a host may call it before
    /// it opens its window. A table that cannot be read so is read in its turn, and fails there.
    /// </summary>
    public static Task ReadTablesAhead(IEnumerable<(string Bundle, string Asset, Type Type)> tables)
    {
        JsonSerializerOptions format = TableFormat;
        List<Task> reads = [];
        foreach ((string name, string asset, Type type) in tables)
        {
            if (new Bundle(name).FileOf(asset) is { } file)
            {
                reads.Add(ReadAhead.GetOrAdd(file, _ => Task.Run(() => ReadQuietly(file, type, format))));
            }
        }

        return Task.WhenAll(reads);
    }

    /// <summary>The sheets whose pictures are loaded and released with this bundle.</summary>
    public string[] Sheets =>
        Has("sheets") ? Text("sheets").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) : [];

    private string Folder => ContentFolder.PathOf($"bundles/{Name}");

    /// <summary>The bundle of that name, or none.</summary>
    public static Bundle? Open(string name)
    {
        var bundle = new Bundle(name);
        return Layouts.HasBundle(name) || Directory.Exists(bundle.Folder) ? bundle : null;
    }

    /// <summary>Whether there is a layout, table or text of that name.</summary>
    public bool Has(string asset) => Layouts.Find(Name, asset) is not null || FileOf(asset) is not null;

    public Layout Layout(string asset) => Layouts.Find(Name, asset) ?? throw Missing(asset);

    public string Text(string asset) => File.ReadAllText(FileOf(asset) ?? throw Missing(asset));

    /// <summary>Reads a JSON table afresh, unless it was read ahead and not yet taken.</summary>
    public T Table<T>(string asset)
    {
        if (FileOf(asset) is { } file && ReadAhead.TryRemove(file, out Task<object?>? ahead) && ahead.Result is T read)
        {
            return read;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(Text(asset), TableFormat) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(
                $"The table \"{asset}\" of the bundle \"{Name}\" is broken: {exception.Message}", exception);
        }
    }

    /// <summary>The sprite of that name, or none.</summary>
    public Sprite? Sprite(string asset) =>
        Sheets.Select(sheet => Sprites.Find($"{sheet}/{asset}")).FirstOrDefault(found => found is not null);

    /// <summary>Frees the images of this bundle's sprites. A sprite that is drawn again gets a new one.</summary>
    public void ReleasePictures()
    {
        foreach (string sheet in Sheets)
        {
            SpriteImages.Release(sheet);
        }
    }

    /// <summary>
    /// Stops holding this bundle's pictures, except those of <paramref name="stillHeld"/>: they stay while they are drawn, and
    /// leave memory as other idle images do.
    /// </summary>
    public void LetGoOfPictures(IEnumerable<string> stillHeld)
    {
        foreach (string sheet in Sheets.Except(stillHeld))
        {
            SpriteImages.LetGo(sheet);
        }
    }

    /// <summary>The clip whose score is the text of that name.</summary>
    public SoundClip Sound(string asset) => SoundClip.Load(this, asset);

    private static JsonSerializerOptions FormatWith(IJsonTypeInfoResolver[] generated) => new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine([.. generated, new DefaultJsonTypeInfoResolver()]),
    };

    private static object? ReadQuietly(string file, Type type, JsonSerializerOptions format)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), type, format);
        }
        catch (Exception)
        {
            // Whatever went wrong goes wrong again when the table is read in its turn, and is reported there.
            return null;
        }
    }

    private string? FileOf(string asset)
    {
        string stem = Path.Combine(Folder, asset);
        return File.Exists(stem + ".json") ? stem + ".json" : File.Exists(stem + ".txt") ? stem + ".txt" : null;
    }

    private ContentException Missing(string asset) => new($"The bundle \"{Name}\" has no asset \"{asset}\".");
}
