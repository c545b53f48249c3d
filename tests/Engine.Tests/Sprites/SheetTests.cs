/*
 * Checks the way from an SVG sheet to sprite images: reading and fault finding, rasterizing, the
 * cache on disk and the images held in memory. Each test writes its drawing as "trial.svg" in a
 * temporary folder, loads it and looks at sizes, pixels or readiness. The cache folder and the log
 * event are static, so the constructor redirects them and Dispose puts them back.
 */
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class SheetTests : IDisposable
{
    /// <summary>
    /// Fills its box to the edges, so no pixel of it is see-through.
    /// </summary>
    private const string Square =
        """<rect id="square" data-box="-5 -5 10 10" x="-5" y="-5" width="10" height="10" fill="#F00"/>""";

    private readonly string folder = Directory.CreateTempSubdirectory("rivuzav-").FullName;
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the folder that was set
    /// before the test replaced it.
    /// </summary>
    private readonly string? usersCache = RasterCache.Folder;
    private readonly List<LogEntry> trouble = [];

    public SheetTests()
    {
        RasterCache.Folder = Path.Combine(folder, "cache");
        Log.Trouble += trouble.Add;
    }

    private string[] CacheEntries => Directory.GetFiles(RasterCache.Folder!);

    /// <summary>
    /// The cache is pointed back before the temporary folder that held it is deleted.
    /// </summary>
    public void Dispose()
    {
        Log.Trouble -= trouble.Add;
        RasterCache.Folder = usersCache;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Variants_take_the_box_and_keep_their_own_colours_under_a_shared_filter()
    {
        Sheet sheet = Load("""
            <defs><g id="tile" data-box="-5 -5 10 10"><g filter="url(#drop)"><circle r="4" fill="var(--base)"/></g></g></defs>
            <use id="red" href="#tile" class="red"/>
            <g id="pair" data-box="-5 -5 20 10"><use href="#red"/><use href="#tile" class="blue" x="10"/></g>
            """);
        // The variant states no box of its own and takes that of the tile it uses. The tile inside
        // the defs is not counted as a sprite, so the variant comes first.
        Assert.Equal(new Vector2(10, 10), sheet.Sprites[0].Size);

        using var pair = SKBitmap.FromImage(sheet.Sprites[1].ImageAt(3));
        // The box of 20 by 10 at scale 3. It starts at -5, so the circle centred at x 0 lands on
        // pixel 15 and the one at x 10 on pixel 45.
        Assert.Equal((60, 30), (pair.Width, pair.Height));
        Assert.Equal(SKColor.Parse("#F4584C"), pair.GetPixel(15, 15));
        Assert.Equal(SKColor.Parse("#2F9FF0"), pair.GetPixel(45, 15));
        Assert.Empty(trouble);
    }

    [Fact]
    public void A_sprite_with_no_see_through_pixel_is_an_opaque_image_and_keeps_its_colours()
    {
        Sheet sheet = Load(Square + """<circle id="dot" data-box="-5 -5 10 10" r="4" fill="#00F"/>""");

        SKImage square = sheet.Sprites[0].ImageAt(2);
        Assert.Equal(SKAlphaType.Opaque, square.AlphaType);
        using var pixels = SKBitmap.FromImage(square);
        Assert.Equal(SKColors.Red, pixels.GetPixel(0, 0));
        Assert.Equal(SKColors.Red, pixels.GetPixel(19, 19));
        // The dot's circle leaves the corners of its box clear, so its image must keep an alpha
        // channel.
        Assert.Equal(SKAlphaType.Premul, sheet.Sprites[1].ImageAt(2).AlphaType);
    }

    [Theory]
    [InlineData("""<g id="a"/>""", "trial/a")]
    [InlineData("""<g id="a" data-box="0 0 9 9" data-slice="5 5 5 5"/>""", "data-slice")]
    [InlineData("""<g id="a" data-box="0 0 9 9"><use href="#a"/></g>""", "#a")]
    [InlineData("""<g id="a" data-box="0 0 9 9" fill="url(#lost)"/>""", "#lost")]
    [InlineData(Square + Square, "twice")]
    [InlineData("<g>", "trial.svg")]
    public void Faults_are_named(string body, string culprit)
    {
        Sheet sheet = Load(body);
        // Some faults are found while the sheet is read and others when a sprite is examined, so
        // both lists are joined and must hold one fault together.
        Assert.Contains(culprit, Assert.Single(sheet.Faults.Concat(sheet.Sprites.SelectMany(sprite => sprite.FindFaults()))));
    }

    [Fact]
    public void A_missing_sprite_is_an_error_and_an_empty_picture()
    {
        Sprite sprite = Sprites.Get("no/such/thing");
        Assert.Contains("no/such/thing", Assert.Single(trouble).Message);
        // The caller still gets a sprite that can be drawn; it is just see-through.
        Assert.Equal(0, Middle(sprite).Alpha);
    }

    [Fact]
    public void The_cache_serves_an_unchanged_drawing_and_never_a_damaged_or_stale_one()
    {
        Middle(Load(Square).Sprites[0]);
        string red = Assert.Single(CacheEntries);
        // Another colour is another drawing and gets an entry of its own beside the red one.
        Assert.Equal(SKColors.Blue, Middle(Load(Square.Replace("#F00", "#00F")).Sprites[0]));

        // The blue pixels under the red key show that the entry is what gets drawn, whatever else the sheet gains.
        byte[] blue = File.ReadAllBytes(CacheEntries.Single(entry => entry != red));
        File.WriteAllBytes(red, blue);
        Assert.Equal(SKColors.Blue, Middle(Load(Square + "<style>.unused{fill:#0F0}</style>").Sprites[0]));

        // An empty file, one that lacks its last 8 bytes and one whose last byte is inverted. None
        // may be drawn: had the blue pixels under the red key been accepted, the result would be
        // blue.
        foreach (byte[] damaged in new byte[][] { [], blue[..^8], [.. blue[..^1], (byte)~blue[^1]] })
        {
            File.WriteAllBytes(red, damaged);
            Assert.Equal(SKColors.Red, Middle(Load(Square).Sprites[0]));
        }

        // The limit is the size of the largest entry, which leaves no room for both.
        RasterCache.Trim(RasterCache.Folder!, CacheEntries.Max(entry => new FileInfo(entry).Length));
        Assert.Single(CacheEntries);
    }

    [Fact]
    public async Task Idle_images_leave_memory_and_come_back_when_drawn()
    {
        Sprite sprite = Load(Square).Sprites[0];
        Assert.False(sprite.IsReadyAt(1));
        await Sprites.Preload([sprite], 1);
        // Nothing has been idle since tick 0, so the image stays although the budget is zero.
        SpriteImages.Sweep(idleSince: 0, budgetBytes: 0);
        Assert.True(sprite.IsReadyAt(1));

        // A moment in the future makes any image count as idle, and the sweep takes it. Drawing
        // the sprite then makes the image anew.
        SpriteImages.Sweep(idleSince: Environment.TickCount64 + 1, budgetBytes: 0);
        Assert.False(sprite.IsReadyAt(1));
        Assert.Equal(SKColors.Red, Middle(sprite));
    }

    [Fact]
    public async Task Held_images_outlast_the_sweeps_until_their_sheet_is_released()
    {
        Sprite sprite = Load(Square).Sprites[0];
        await Sprites.Preload([sprite], 1, hold: true);
        SpriteImages.Sweep(idleSince: Environment.TickCount64 + 1, budgetBytes: 0);
        Assert.True(sprite.IsReadyAt(1));

        // Releasing goes by the sheet's name, taken from its file, and drops the image at once
        // without a sweep.
        SpriteImages.Release("trial");
        Assert.False(sprite.IsReadyAt(1));
        // Drawing after the release brings back an image that is no longer held, so the next sweep
        // removes it.
        Assert.Equal(SKColors.Red, Middle(sprite));
        SpriteImages.Sweep(idleSince: Environment.TickCount64 + 1, budgetBytes: 0);
        Assert.False(sprite.IsReadyAt(1));
    }

    [Fact]
    public async Task Images_that_are_let_go_stay_while_drawn_and_then_leave_with_the_sweeps()
    {
        Sprite sprite = Load(Square).Sprites[0];
        await Sprites.Preload([sprite], 1, hold: true);
        // Unlike a release, letting go ends the hold but leaves the image in memory until a sweep
        // finds it idle.
        SpriteImages.LetGo("trial");
        Assert.True(sprite.IsReadyAt(1));

        SpriteImages.Sweep(idleSince: Environment.TickCount64 + 1, budgetBytes: 0);
        Assert.False(sprite.IsReadyAt(1));
    }

    /// <summary>
    /// Draws the sprite at scale 1, which also loads its image if it is not in memory, and reads
    /// the centre pixel.
    /// </summary>
    private static SKColor Middle(Sprite sprite)
    {
        using var bitmap = SKBitmap.FromImage(sprite.ImageAt(1));
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    /// <summary>
    /// Wraps the body in an SVG root and overwrites the same file on each call, so different
    /// drawings in one test share the sheet name "trial".
    /// </summary>
    private Sheet Load(string body)
    {
        string path = Path.Combine(folder, "trial.svg");
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");
        return Sheet.FromFile(path);
    }
}
