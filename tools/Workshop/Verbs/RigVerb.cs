/*
 * Renders a rig to one contact sheet: a row of frames for each chosen animation, then the rest
 * pose. Run loads the rig, resolves the sprites to be worn, preloads images at the drawing scale
 * and calls AddStrip for each row, which poses the rig and hands Draw to the page. Troubles logged
 * on the way and bad --dress pairs gather in one queue, which is printed at the end and decides
 * the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;

namespace Rivuzav.Workshop;

/// <summary>Draws a rig at rest and a strip of frames for each of its animations, and reports its faults.</summary>
internal static class RigVerb
{
    /// <summary>
    /// In layout units, since it widens the bounds before they are scaled: at scale 2 it gives 8
    /// pixels.
    /// </summary>
    private const float Margin = 4;

    public static Command Create()
    {
        var name = new Argument<string>("rig") { Description = "A name such as customers/mira." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Pixels a layout unit.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Frames in a strip.", DefaultValueFactory = _ => 6 };
        var only = new Option<string>("--only") { Description = "Only the animations whose name holds this text." };
        var dress = new Option<string[]>("--dress") { Description = "BONE=SPRITE: that sprite on the bone, as a hat is worn." };
        var command = new Command("rig", "Draws the animations of a rig.") { name, output, scale, frames, only, dress };
        command.SetAction(line => Run(
            line.GetRequiredValue(name),
            line.GetRequiredValue(output),
            line.GetValue(scale),
            line.GetValue(frames),
            line.GetValue(only) ?? "",
            line.GetValue(dress) ?? []));
        return command;
    }

    private static int Run(string name, string output, float scale, int frames, string only, string[] dress)
    {
        var problems = new ConcurrentQueue<string>();
        // Subscribed before the rig is loaded, so that troubles in loading count too. The queue is
        // a concurrent one because entries may come from other threads.
        Log.Trouble += entry => problems.Enqueue(entry.Message);
        RigData rig = Rigs.Get(name);
        Dictionary<int, Sprite> dressed = Dressed(rig, dress, problems);
        // Draw asks for images at this same scale, so both must change together. Worn sprites are
        // not in the rig's own list and have to be added.
        Sprites.Preload(rig.Sprites.Concat(dressed.Values), scale).Wait();

        var page = new ContactSheet();
        List<RigAnimation> animations =
            [.. rig.Animations.Where(animation => animation.Name.Contains(only, StringComparison.Ordinal))];
        foreach (RigAnimation animation in animations)
        {
            // Each time is the middle of an equal slice of the animation: 1.2 s in 6 frames gives
            // 0.1, 0.3 and so on to 1.1. This keeps off both ends, which look alike in a loop.
            float[] times = [.. Enumerable.Range(0, frames).Select(i => animation.Duration * (i + 0.5f) / frames)];
            AddStrip(page, rig, dressed, animation, times, scale);
        }

        // No animation means the rest pose. It is drawn even when --only matches nothing.
        AddStrip(page, rig, dressed, null, [0], scale);
        page.Save(output);
        foreach (string problem in problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{animations.Count} animations, {problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;
    }

    private static Dictionary<int, Sprite> Dressed(RigData rig, string[] dress, ConcurrentQueue<string> problems)
    {
        Dictionary<int, Sprite> dressed = [];
        foreach (string pair in dress)
        {
            string[] parts = pair.Split('=', 2);
            int bone = rig.IndexOf(parts[0]);
            // Without "=" there is one piece only, so skipping the pair here also keeps parts[1]
            // below in range. A bad pair is reported and the others still apply.
            if (parts.Length < 2 || bone < 0)
            {
                problems.Enqueue($"\"{pair}\" names no bone of the rig and a sprite.");
                continue;
            }

            // When a bone is named twice, the last sprite wins.
            dressed[bone] = Sprites.Get(parts[1]);
        }

        return dressed;
    }

    private static void AddStrip(
        ContactSheet page, RigData rig, Dictionary<int, Sprite> dressed, RigAnimation? animation, float[] times, float scale)
    {
        RigPose[] poses = Array.ConvertAll(times, time =>
        {
            var pose = new RigPose(rig);
            pose.Set(animation, time);
            return pose;
        });
        // One box around all the poses of the strip gives each frame the same size and origin, so
        // movement between frames shows as it is. The union has no starting value, so times must
        // hold at least one entry.
        SKRect bounds = SKRect.Inflate(
            poses.Select(pose => DressedBounds(pose, dressed)).Aggregate(SKRect.Union), Margin, Margin);
        foreach (var (pose, time) in poses.Zip(times))
        {
            string caption = animation == null ? "at rest" : FormattableString.Invariant($"{animation.Name} {time:0.00}");
            page.Add(caption, new SKSize(bounds.Width * scale, bounds.Height * scale), canvas =>
            {
                // Scale comes before the translation, so the shift is in layout units and the
                // bounds' top left corner lands on pixel 0, 0.
                canvas.Scale(scale);
                canvas.Translate(-bounds.Left, -bounds.Top);
                Draw(canvas, pose, dressed, scale);
            });
        }

        page.NewRow();
    }

    /// <summary>
    /// Starts from the pose's own bounds and adds each worn sprite's box, moved by its bone's
    /// matrix. Without this a tall hat could be cut off.
    /// </summary>
    private static SKRect DressedBounds(RigPose pose, Dictionary<int, Sprite> dressed) => dressed
        .Select(entry => pose.Pieces[entry.Key].Matrix.MapRect(entry.Value.Box))
        .Aggregate(pose.Bounds, SKRect.Union);

    /// <summary>
    /// Bones and pieces share one index, which is how a worn sprite finds its piece. Later pieces
    /// cover earlier ones.
    /// </summary>
    private static void Draw(SKCanvas canvas, RigPose pose, Dictionary<int, Sprite> dressed, float scale)
    {
        using var paint = new SKPaint();
        for (int index = 0; index < pose.Pieces.Length; index++)
        {
            RigPiece piece = pose.Pieces[index];
            // A worn sprite replaces the piece's own and shows even on a bone that has none. With
            // neither, nothing is drawn.
            if ((dressed.TryGetValue(index, out Sprite? worn) ? worn : piece.Sprite) is { } sprite)
            {
                canvas.Save();
                // The clip is set before the piece's matrix is applied, so its edge stays fixed in
                // the rig's space and does not turn or move with the piece.
                if (piece.IsClipped)
                {
                    canvas.ClipRect(RigPiece.AboveOrigin);
                }

                canvas.Concat(piece.Matrix);
                // White with the piece's alpha, so only the opacity of the image changes.
                paint.ColorF = new SKColorF(1, 1, 1, piece.Alpha);
                canvas.DrawImage(sprite.ImageAt(scale), sprite.Box, new SKSamplingOptions(SKFilterMode.Linear), paint);
                canvas.Restore();
            }
        }
    }
}
