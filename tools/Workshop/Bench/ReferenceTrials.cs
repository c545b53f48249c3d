/*
 * Times plain drawing on the game's graphics libraries, as a scale to read the game's own figures
 * by. The three public methods are trials that Trial.RunHere starts by name. The two sprite trials
 * share ShowSprites, which reports its first frame and returns the times of those after it; the
 * floor trial hands its window and picture to PresentFloor. Pictures are rasterised before the
 * frames begin, so that parsing SVG is not part of a frame's time.
 */
using System.Diagnostics;
using Rivuzav.Desktop;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;

namespace Rivuzav.Workshop;

/// <summary>
/// The yardsticks, bare windows on the same libraries. "Sprites" draws a background, sprites and labels; "floor" only presents
/// one full-screen picture a frame, which no frame that is drawn whole can undercut.
/// </summary>
internal static class ReferenceTrials
{
    private const int SpriteCount = 250;
    private const int SpriteSide = 96;
    private const int SpriteKinds = 16;
    private const int LabelCount = 40;
    private const int MeasuredFrames = 600;

    /// <summary>
    /// With no further frames the run ends after the first, whose report is the only figure wanted.
    /// </summary>
    public static void SpritesLaunch() => ShowSprites(frames: 0);

    public static void SpritesFrames()
    {
        // The median is over frames 1 to 600; frame 0 is drawn before the timing starts.
        Trial.Report(Figure.MedianFrame, ShowSprites(MeasuredFrames).Percentile(50));
        Trial.ReportPeakMemory();
    }

    /// <summary>The floor is presented as the game's window presents, which draws by the processor where OpenGL would.</summary>
    public static void FloorFrames()
    {
        using DesktopWindow window = Trial.OpenGameWindow();
        using SKImage picture = Rasterise(Screen.Width, Screen.Height, hue: 200, corner: 0);
        (double frame, double cpu) = PresentFloor(window, picture);
        Trial.Report(Figure.MedianFrame, frame);
        Trial.Report(Figure.PlayCpu, cpu);
    }

    /// <summary>Presents the picture frame after frame, and returns the median frame and the processor time a second of play.</summary>
    private static (double Frame, double Cpu) PresentFloor(DesktopWindow window, SKImage picture)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        List<double> times = [];
        double cpu = 0;
        // Frames -60 to -1 warm up the window and the compiled code; only the 600 from 0 on are
        // timed.
        for (int frame = -MeasuredFrames / 10; frame < MeasuredFrames; frame++)
        {
            // The processor time is read after the warm-up, so that it spans the same frames as
            // the times.
            if (frame == 0)
            {
                cpu = Recording.CpuNow;
            }

            long start = Stopwatch.GetTimestamp();
            window.BeginFrame(window.Pixels).DrawImage(picture, 0, 0, smooth);
            window.Present();
            if (frame >= 0)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        // Divides by the play time that the frames stand for, not by the time they took. At 60
        // frames a second, 600 frames are 10 seconds, so 2,000 ms of processor time would give
        // 200. This matches Recording.CpuPerSecond, so the two can be compared.
        return (times.Percentile(50), (Recording.CpuNow - cpu) / (MeasuredFrames * HeadlessGame.FrameSeconds));
    }

    private static List<double> ShowSprites(int frames)
    {
        using DesktopWindow window = Trial.OpenWindow();
        SKImage background = Rasterise(Screen.Width, Screen.Height, hue: 200, corner: 0);
        // Integer division spreads the hues over the circle: kind 1 gets 360 / 16 = 22 and kind 15
        // gets 337.
        SKImage[] sprites =
        [
            .. Enumerable.Range(0, SpriteKinds)
                .Select(kind => Rasterise(SpriteSide, SpriteSide, hue: 360 * kind / SpriteKinds, corner: 30)),
        ];
        using var font = new SKFont(SKTypeface.Default, 24);
        using var shaper = new SKShaper(font.Typeface);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        void Draw(int frame)
        {
            SKCanvas canvas = window.BeginFrame(window.Pixels);
            canvas.DrawImage(background, 0, 0, smooth);
            for (int i = 0; i < SpriteCount; i++)
            {
                // Sprites drift 0.7 pixels a frame and wrap before the right edge, so they stay
                // whole on the screen and their number drawn does not change. The height depends
                // on i alone.
                float x = (i * 97 + frame * 0.7f) % (Screen.Width - SpriteSide);
                canvas.DrawImage(sprites[i % SpriteKinds], x, i * 61 % (Screen.Height - SpriteSide), smooth);
            }

            for (int i = 0; i < LabelCount; i++)
            {
                // Eight labels to a row, by integer division: label 9 is in column 1 of row 1, at
                // x = 190 and y = 210.
                canvas.DrawShapedText(shaper, $"Order {i}", 40 + i % 8 * 150, 80 + i / 8 * 130, SKTextAlign.Left, font, ink);
            }

            window.Present();
        }

        // Frame 0 bears the one-time costs of first use, so it is reported as the launch and kept
        // out of the list.
        Draw(0);
        Trial.ReportFirstFrame();
        List<double> times = [];
        for (int frame = 1; frame <= frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Draw(frame);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    private static SKImage Rasterise(int width, int height, int hue, int corner)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
              <linearGradient id="g" x2="0" y2="1">
                <stop stop-color="hsl({hue},80%,70%)"/><stop offset="1" stop-color="hsl({hue},70%,40%)"/>
              </linearGradient>
              <rect width="{width}" height="{height}" rx="{corner}" fill="url(#g)"/>
            </svg>
            """)!;
        // The surface lies in main memory, and the snapshot stays valid after the surface is
        // disposed.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
