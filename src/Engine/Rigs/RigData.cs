using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>A cut-out figure: sprites on bones, and the animations that move them. Shared by all who show it.</summary>
public sealed class RigData
{
    private const int ReachSamples = 12;

    /// <summary>Layout units added to the reach, for what moves further between two samples.</summary>
    private const float ReachMargin = 60;

    private readonly Dictionary<string, RigAnimation> animations;
    private Area? reach;

    internal RigData(string name, RigBone[] bones, Dictionary<string, RigAnimation> animations, IReadOnlyList<string> faults)
    {
        Name = name;
        Bones = bones;
        Faults = faults;
        this.animations = animations;
        ParentsFirst = [.. Enumerable.Range(0, bones.Length).OrderBy(Depth)];
    }

    public string Name { get; }

    public IReadOnlyCollection<RigAnimation> Animations => animations.Values;

    /// <summary>What is wrong with the rig's file. The parts at fault are left out.</summary>
    public IReadOnlyList<string> Faults { get; }

    /// <summary>Every sprite that the rig can show, for preloading.</summary>
    public IEnumerable<Sprite> Sprites => Bones.Select(bone => bone.Sprite)
        .Concat(Animations.SelectMany(animation => animation.Tracks).SelectMany(track => track.Keys).Select(key => key.Sprite))
        .OfType<Sprite>()
        .Distinct();

    /// <summary>In draw order.</summary>
    internal RigBone[] Bones { get; }

    /// <summary>The indices of the bones, each after its parent's.</summary>
    internal int[] ParentsFirst { get; }

    /// <summary>A pose to fill in and use at once, on the main thread.</summary>
    internal RigPose SharedPose => field ??= new RigPose(this);

    /// <summary>The area that the figure stays within, whatever it plays.</summary>
    internal Area Reach => reach ??= MeasureReach();

    public RigAnimation? Find(string animation) => animations.GetValueOrDefault(animation);

    public override string ToString() => Name;

    /// <summary>The place of a bone in draw order, or -1 when the figure has none of that name.</summary>
    public int IndexOf(string bone) => Array.FindIndex(Bones, candidate => candidate.Name == bone);

    private Area MeasureReach()
    {
        SharedPose.Set(null, 0);
        SKRect bounds = SharedPose.Bounds;
        foreach (RigAnimation animation in Animations)
        {
            for (int sample = 0; sample <= ReachSamples; sample++)
            {
                SharedPose.Set(animation, animation.Duration * sample / ReachSamples);
                bounds = SKRect.Union(bounds, SharedPose.Bounds);
            }
        }

        bounds.Inflate(ReachMargin, ReachMargin);
        return new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
    }

    private int Depth(int bone) => Bones[bone].Parent < 0 ? 0 : 1 + Depth(Bones[bone].Parent);
}
