using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;

namespace Rivuzav.Workshop;

/// <summary>Draws a rig at rest and a strip of frames for each of its animations, and reports its faults.</summary>
internal static class RigVerb
{
    private const float Margin = 4;

    public static Command Create()
    {
        var name = new Argument<string>("rig") { Description = "A name such as customers/mira." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Pixels a layout unit.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Frames in a strip.", DefaultValueFactory = _ => 6 };
        var only = new Option<string>("--only") { Description = "Only the animations whose name holds this text." };
        var command = new Command("rig", "Draws the animations of a rig.") { name, output, scale, frames, only };
        command.SetAction(line => Run(
            line.GetRequiredValue(name),
            line.GetRequiredValue(output),
            line.GetValue(scale),
            line.GetValue(frames),
            line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string name, string output, float scale, int frames, string only)
    {
        var problems = new ConcurrentQueue<string>();
        Log.Trouble += entry => problems.Enqueue(entry.Message);
        RigData rig = Rigs.Get(name);
        Sprites.Preload(rig.Sprites, scale).Wait();

        var page = new ContactSheet();
        List<RigAnimation> animations =
            [.. rig.Animations.Where(animation => animation.Name.Contains(only, StringComparison.Ordinal))];
        foreach (RigAnimation animation in animations)
        {
            float[] times = [.. Enumerable.Range(0, frames).Select(i => animation.Duration * (i + 0.5f) / frames)];
            AddStrip(page, rig, animation, times, scale);
        }

        AddStrip(page, rig, null, [0], scale);
        page.Save(output);
        foreach (string problem in problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{animations.Count} animations, {problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;
    }

    private static void AddStrip(ContactSheet page, RigData rig, RigAnimation? animation, float[] times, float scale)
    {
        RigPose[] poses = Array.ConvertAll(times, time =>
        {
            var pose = new RigPose(rig);
            pose.Set(animation, time);
            return pose;
        });
        SKRect bounds = SKRect.Inflate(poses.Select(pose => pose.Bounds).Aggregate(SKRect.Union), Margin, Margin);
        foreach (var (pose, time) in poses.Zip(times))
        {
            string caption = animation == null ? "at rest" : FormattableString.Invariant($"{animation.Name} {time:0.00}");
            page.Add(caption, new SKSize(bounds.Width * scale, bounds.Height * scale), canvas =>
            {
                canvas.Scale(scale);
                canvas.Translate(-bounds.Left, -bounds.Top);
                Draw(canvas, pose, scale);
            });
        }

        page.NewRow();
    }

    private static void Draw(SKCanvas canvas, RigPose pose, float scale)
    {
        using var paint = new SKPaint();
        foreach (RigPiece piece in pose.Pieces)
        {
            if (piece.Sprite is { } sprite)
            {
                canvas.Save();
                if (piece.IsClipped)
                {
                    canvas.ClipRect(RigPiece.AboveOrigin);
                }

                canvas.Concat(piece.Matrix);
                paint.ColorF = new SKColorF(1, 1, 1, piece.Alpha);
                canvas.DrawImage(sprite.ImageAt(scale), sprite.Box, new SKSamplingOptions(SKFilterMode.Linear), paint);
                canvas.Restore();
            }
        }
    }
}
