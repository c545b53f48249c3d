/*
 * Checks how a label breaks, sizes, orders and paints its text. Each test puts a Label on a box of
 * known size from TextStage, then reads the result from Layout (lines, glyphs, shaped text) or
 * from pixels after Draw. Changing a property is enough to get a new layout or image; no test asks
 * for a refresh. TextStage fails a test on disposal if anything reached the trouble log, so a test
 * may consist of little more than drawing.
 */
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class LabelTests : TextStage
{
    /// <summary>
    /// At size 20 four ideographs fit into 85. A full stop may not begin a line, so 界 moves down
    /// with it, and a digit stays with the ideograph after it. A word without a break, such as the
    /// nine zeros, is cut where the width ends. In 125 six ideographs would fit, yet the break
    /// comes after four, so 吗？ is not left alone on the last line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 85, "one two|three")]
    [InlineData("one\n\ntwo", 85, "one||two")]
    [InlineData("well-known", 85, "well-|known")]
    [InlineData("000000000", 85, "000000|000")]
    [InlineData("你好世界你好", 85, "你好世界|你好")]
    [InlineData("你好世界。好", 85, "你好世|界。好")]
    [InlineData("你好世1个好", 85, "你好世|1个好")]
    [InlineData("你好世界你好吗？", 125, "你好世界|你好吗？")]
    [InlineData("你好世界你好。\n吗？", 125, "你好世界|你好。|吗？")]
    [InlineData("안녕 하세요", 85, "안녕|하세요")]
    public void Wraps_where_each_script_allows(string text, float width, string lines)
    {
        TextLayout layout = Box(width, 0).Add(new Label { Text = text, Size = 20, Wrap = true, Fit = false }).Layout;

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        // The blank line of "one\n\ntwo" counts too, so that row expects three line heights.
        Assert.Equal(layout.Lines.Count * 20 * TextLayout.LineHeight, layout.PreferredHeight, 0.01);
    }

    [Fact]
    public void Shrinks_to_fit_and_reports_what_still_sticks_out()
    {
        Label label = Box(0, 0).Add(new Label { Text = "Weiterspielen", Size = 40, Wrap = true });
        Assert.Equal(40, label.FittedSize);

        // The height has room to spare, but one word offers no place to break, so half the width
        // must halve the size from 40 to about 20.
        label.Node.Size = new Vector2(label.PreferredWidth / 2, 200);
        Assert.InRange(label.FittedSize, 19, 20.01);
        Assert.Single(label.Layout.Lines);
        Assert.False(label.Overflows);

        // Too small even for MinSize: shrinking stops there and the rest is reported as overflow.
        label.Node.Size = new Vector2(40, 14);
        Assert.Equal(label.MinSize, label.FittedSize, 0.01);
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// The same ideograph has a different face per language. Kana or Hangul anywhere in the text
    /// outweighs the locale and decides for the neighbouring ideograph too, as all glyphs must
    /// share the family.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "骨", "SC")]
    [InlineData("zh-TW", "骨", "TC")]
    [InlineData("ja", "骨", "JP")]
    [InlineData("en", "骨", "SC")]
    [InlineData("en", "骨の", "JP")]
    [InlineData("ja", "骨뼈", "KR")]
    [InlineData("en", "عظم", "Arabic")]
    [InlineData("ja", "Кость é", "Inter")]
    public void Takes_the_face_of_the_language(string locale, string text, string family)
    {
        Label label = Box(0, 0).Add(new Label { Text = text, Font = new FontSet(locale) });

        Assert.All(label.Layout.Glyphs, glyph => Assert.EndsWith(family, glyph.Style.Face.Family));
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(label.Layout.Glyphs, glyph => glyph.Id == 0);
    }

    /// <summary>
    /// The second string is the order on screen from the left. Numbers keep their own direction
    /// inside Arabic, and a text that begins with Latin letters runs left to right as a whole.
    /// Brackets appear as they are stored, not as they are drawn.
    /// </summary>
    [Theory]
    [InlineData("ام 12:30!", "!12:30 ما")]
    [InlineData("ام +5 دو", "ود +5 ما")]
    [InlineData("Hi ام دو, go", "Hi ود ما, go")]
    [InlineData("ام (Bo 2)", ")Bo 2( ما")]
    public void Arabic_runs_right_to_left_around_numbers_and_names(string text, string leftToRight)
    {
        Glyph[] glyphs = Box(0, 0).Add(new Label { Text = text }).Layout.Glyphs;

        Assert.Equal(leftToRight, string.Concat(glyphs.Select(glyph => glyph.Index).Distinct().Select(index => text[index])));
    }

    [Fact]
    public void Arabic_letters_join()
    {
        Glyph[] glyphs = Box(0, 0).Add(new Label { Text = "ععع" }).Layout.Glyphs;

        // One letter three times gives three shapes: initial, medial and final.
        Assert.Equal(3, glyphs.DistinctBy(glyph => glyph.Id).Count());
    }

    [Fact]
    public void Markup_is_read_only_when_asked_for_and_bad_tags_stay_text()
    {
        // The colour ends in its alpha, 0x80 = 128. The stray closing tag, the unknown tag, the
        // size that is no number and the lone bracket must survive as text.
        const string Source = "<color=#FF000080>a<size=48>b</size></color>c<i></b><size=x><";
        Label label = Box(0, 0).Add(new Label { Text = Source });
        Assert.Equal(Source, label.Layout.Shaped.Text);

        label.Markup = true;
        var red = new SKColor(255, 0, 0, 128);
        Assert.Equal("abc<i></b><size=x><", label.Layout.Shaped.Text);
        Assert.Equal<(SKColor?, float)>(
            [(red, 24), (red, 48), (null, 24)],
            label.Layout.Glyphs.Take(3).Select(glyph => (glyph.Style.Color, glyph.Style.Size)));
    }

    [Fact]
    public void Paints_every_label_that_first_shows_in_a_frame_however_many_do()
    {
        // Boxes of different widths, so that no two labels share an image.
        float[] places = [-250, -150, -50, 50, 150, 250];
        foreach (float y in places)
        {
            Box(300 + y, 100, y).Add(new Label { Text = "I", Size = 80, Outline = new(Rgba.Hex(0x0000FF), 12) });
        }

        SKBitmap picture = Draw();
        Assert.All(places, y =>
        {
            // Stage y grows upwards from the centre and pixel rows grow downwards, so y = 250 is
            // row 110. Column 640 hits the stem of the letter, 650 its outline.
            int row = 360 - (int)y;
            Assert.Equal((SKColors.White, SKColors.Blue), (picture.GetPixel(640, row), picture.GetPixel(650, row)));
        });
    }

    [Fact]
    public void Paints_each_change_and_allocates_nothing_in_between()
    {
        Label label = Box(300, 100).Add(new Label { Text = "I", Size = 80, Outline = new(Rgba.Hex(0x0000FF), 12) });
        SKBitmap picture = Draw();
        Assert.Equal(SKColors.White, picture.GetPixel(640, 360));
        Assert.Equal(SKColors.Blue, picture.GetPixel(650, 360));

        // The first Draw has already made the image, so what is measured here is a mere change of
        // alpha.
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.Color = Rgba.White.WithAlpha(0.5f);
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        (label.Color, label.Align) = (Rgba.Hex(0xFF0000), TextAlign.Left);
        // The box is 300 wide and starts at column 490, so the stem is at 508 only if the new
        // alignment was painted.
        Assert.Equal(SKColors.Red, Draw().GetPixel(508, 360));
    }

    [Fact]
    public void The_cache_keeps_its_budget_and_a_dropped_image_comes_back()
    {
        Label kept = Box(0, 0).Add(new Label { Text = "I", Size = 80 });
        Draw();
        kept.Visible = false;
        // A box of zero size does not shrink its text, so these images really are made at 1500.
        // Twelve different texts then push through the cache while the small label is hidden.
        Label large = Box(0, 0).Add(new Label { Size = 1500, Weight = FontWeight.Bold });
        for (int i = 10; i < 22; i++)
        {
            large.Text = $"{i}";
            Draw();
            Assert.InRange(TextImages.Bytes, 1, TextImages.Budget);
        }

        (kept.Visible, large.Visible) = (true, false);
        Assert.Equal(SKColors.White, Draw().GetPixel(640, 360));
    }

    /// <summary>
    /// A lone space or line break, a combining mark without a base, and control characters. The arc
    /// sends them through the curved path as well.
    /// </summary>
    [Theory]
    [InlineData(" ")]
    [InlineData("\n")]
    [InlineData("\u0301\u200D\t\r\n")]
    [InlineData("a\u0001\0b")]
    public void Odd_texts_draw_without_trouble(string text)
    {
        Label label = Box(50, 100).Add(new Label { Text = text, Wrap = true, Arc = 5 });
        Draw();

        Assert.False(label.Overflows);
    }
}
