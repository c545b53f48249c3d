using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>Shows a <see cref="RigData"/> with its origin at the node's pivot, and plays its animations while shown.</summary>
public class Rig : Graphic
{
    /// <summary>
    /// In frames that are compared, a figure keeps the pose it last showed while every piece stands within so many window
    /// pixels of where the present pose puts it: a figure that breathes or sways slowly is drawn again a few times a second,
    /// not in every frame, and is never more than this far off.
    /// </summary>
    private const float HeldPixels = 0.25f;

    private RigData? data;
    private RigAnimation? animation;
    private Action? completed;
    private RigAnimation? outgoing;
    private float outgoingTime;
    private float blendLeft;
    private Dictionary<int, Sprite?> dressed = [];
    private int dressings;

    /// <summary>The pose that compared frames show, how many times it has been taken, and the frame it was last chosen in.</summary>
    private RigPiece[] shown = [];
    private int shownPoses;
    private long settledIn = -1;

    public Rig()
    {
        BlocksPointer = false;
    }

    /// <summary>The figure. Another one starts at rest.</summary>
    public RigData? Data
    {
        get => data;
        set
        {
            if (value != data)
            {
                data = value;
                shown = [];
                dressed = [];
                ResetPose();
            }
        }
    }

    /// <summary>The animation that plays, or that has ended and holds its last pose; none at rest.</summary>
    public string? Current => animation?.Name;

    public bool IsPlaying { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Time { get; set; }

    /// <summary>1 is the animation's own pace, and 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which a different animation takes over from the one before; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>How far the colours are drained, from 0 to 1.</summary>
    public float Grey { get; set; }

    public bool Has(string name) => data?.Find(name) != null;

    public bool HasBone(string name) => data?.IndexOf(name) >= 0;

    /// <summary>Plays from the start. <paramref name="onComplete"/> runs at each end, unless another play comes first.</summary>
    public void Play(string name, bool loop = false, Action? onComplete = null)
    {
        if (data?.Find(name) is not { } next)
        {
            Log.Error($"The rig \"{data}\" on {Node} has no animation \"{name}\".");
            return;
        }

        outgoing = animation;
        outgoingTime = Time;
        blendLeft = animation == null || animation == next ? 0 : BlendSeconds;
        animation = next;
        completed = onComplete;
        Time = 0;
        Loops = loop;
        IsPlaying = true;
    }

    /// <summary>Drops the animation without completing it, and stands at rest.</summary>
    public void ResetPose()
    {
        animation = null;
        completed = null;
        blendLeft = 0;
        Time = 0;
        IsPlaying = false;
    }

    /// <summary>Gives every bone back the sprite the figure sets on it, dropping what <see cref="Dress"/> put there.</summary>
    public void ResetSlots()
    {
        dressed.Clear();
        dressings++;
    }

    /// <summary>
    /// Shows a sprite on a bone in place of whatever the figure puts there, on this rig alone, until the figure changes.
    /// </summary>
    public void Dress(string bone, Sprite? sprite)
    {
        int index = data?.IndexOf(bone) ?? -1;
        if (index < 0)
        {
            Log.Error($"The rig \"{data}\" on {Node} has no bone \"{bone}\".");
            return;
        }

        dressed[index] = sprite;
        dressings++;
    }

    /// <summary>What <see cref="Dress"/> has put on a bone, if anything.</summary>
    public Sprite? DressOf(string bone) => dressed.GetValueOrDefault(data?.IndexOf(bone) ?? -1);

    /// <summary>Where a bone is now in the node's own space (y up); <see cref="Node.ToScreen"/> takes it from there.</summary>
    public Vector2 BonePosition(string name)
    {
        int bone = data?.IndexOf(name) ?? -1;
        if (bone < 0)
        {
            Log.Error($"The rig \"{data}\" on {Node} has no bone \"{name}\".");
            return Vector2.Zero;
        }

        return Pieces()[bone].Transform.Translation * new Vector2(1, -1);
    }

    internal override void Settle(float pixelsPerUnit)
    {
        if (data == null)
        {
            return;
        }

        settledIn = Clock.Frame;
        ReadOnlySpan<RigPiece> now = Pieces();
        if (!StandsNear(now, HeldPixels / Math.Max(pixelsPerUnit, float.Epsilon)))
        {
            if (shown.Length != now.Length)
            {
                shown = new RigPiece[now.Length];
            }

            now.CopyTo(shown);
            shownPoses++;
        }
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(data);
        look.Add(shownPoses);
        look.Add(Grey);
        look.Add(dressed);
        look.Add(dressings);
        return true;
    }

    /// <summary>The boxes of the pieces in the pose shown, which is much less than the figure's reach over all its motions.</summary>
    protected internal override Area? Reach(in Area rect)
    {
        if (data == null)
        {
            return default(Area);
        }

        SKRect bounds = SKRect.Empty;
        ReadOnlySpan<RigPiece> pieces = Posed();
        for (int index = 0; index < pieces.Length; index++)
        {
            ref readonly RigPiece piece = ref pieces[index];
            if (dressed.GetValueOrDefault(index, piece.Sprite) is { } sprite && piece.Alpha > 0)
            {
                SKRect box = piece.Matrix.MapRect(sprite.Box);
                bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
            }
        }

        return new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
    }

    protected internal override void Draw(Painter painter)
    {
        if (data == null || !painter.CanSee(data.Reach))
        {
            return;
        }

        ReadOnlySpan<RigPiece> pieces = Posed();
        painter.BeginPieces();
        for (int index = 0; index < pieces.Length; index++)
        {
            ref readonly RigPiece piece = ref pieces[index];
            if (dressed.GetValueOrDefault(index, piece.Sprite) is { } sprite && piece.Alpha > 0)
            {
                painter.AddPiece(sprite, piece.Matrix, piece.Alpha, piece.IsClipped);
            }
        }

        painter.EndPieces(new Finish(Color, Grey));
    }

    protected override void Update()
    {
        float step = Clock.Delta * Speed;
        blendLeft = Math.Max(0, blendLeft - step);
        if (!IsPlaying || animation == null)
        {
            return;
        }

        Time += step;
        if (Time >= animation.Duration)
        {
            IsPlaying = Loops;
            Time = Loops && animation.Duration > 0 ? Time % animation.Duration : animation.Duration;
            completed?.Invoke();
        }
    }

    /// <summary>The pose chosen in this frame's comparison, or in a frame that was not compared, the present one.</summary>
    private ReadOnlySpan<RigPiece> Posed() => settledIn == Clock.Frame ? shown : Pieces();

    /// <summary>Whether every piece of the present pose stands within a distance of where the pose shown puts it.</summary>
    private bool StandsNear(ReadOnlySpan<RigPiece> now, float distance)
    {
        if (now.Length != shown.Length)
        {
            return false;
        }

        for (int index = 0; index < now.Length; index++)
        {
            ref readonly RigPiece piece = ref now[index];
            SKRect box = dressed.GetValueOrDefault(index, piece.Sprite)?.Box ?? SKRect.Empty;
            if (!piece.StandsNear(shown[index], box, distance))
            {
                return false;
            }
        }

        return true;
    }

    private ReadOnlySpan<RigPiece> Pieces()
    {
        RigPose pose = data!.SharedPose;
        if (blendLeft > 0 && BlendSeconds > 0)
        {
            pose.Blend(outgoing, outgoingTime, animation, Time, 1 - (blendLeft / BlendSeconds));
        }
        else
        {
            pose.Set(animation, Time);
        }

        return pose.Pieces;
    }
}
