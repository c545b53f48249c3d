using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>Where every piece of a rig stands at one moment, in the rig's space (y down). Posing allocates nothing.</summary>
public sealed class RigPose
{
    private readonly RigData data;
    private readonly BoneState[] states;
    private readonly BoneState[] earlierStates;
    private readonly RigPiece[] pieces;

    public RigPose(RigData data)
    {
        this.data = data;
        states = new BoneState[data.Bones.Length];
        earlierStates = new BoneState[data.Bones.Length];
        pieces = new RigPiece[data.Bones.Length];
    }

    /// <summary>One for each bone, in draw order.</summary>
    public ReadOnlySpan<RigPiece> Pieces => pieces;

    /// <summary>The bounds of the pieces that show.</summary>
    public SKRect Bounds
    {
        get
        {
            SKRect bounds = SKRect.Empty;
            foreach (RigPiece piece in pieces)
            {
                if (piece.Sprite != null && piece.Alpha > 0)
                {
                    SKRect box = piece.Matrix.MapRect(piece.Sprite.Box);
                    box.Bottom = piece.IsClipped ? Math.Clamp(0, box.Top, box.Bottom) : box.Bottom;
                    bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
                }
            }

            return bounds;
        }
    }

    /// <summary>Takes the pose of an animation at a time in seconds; with no animation, the rest pose.</summary>
    public void Set(RigAnimation? animation, float time)
    {
        Sample(animation, time, states);
        Chain();
    }

    /// <summary>Takes the pose that lies <paramref name="amount"/> of the way from one animation's to another's.</summary>
    public void Blend(RigAnimation? from, float fromTime, RigAnimation? to, float toTime, float amount)
    {
        Sample(from, fromTime, earlierStates);
        Sample(to, toTime, states);
        for (int i = 0; i < states.Length; i++)
        {
            states[i] = BoneState.Lerp(earlierStates[i], states[i], amount);
        }

        Chain();
    }

    private void Sample(RigAnimation? animation, float time, BoneState[] into)
    {
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = data.Bones[i].Rest;
        }

        foreach (RigTrack track in animation?.Tracks ?? [])
        {
            track.Apply(ref into[track.Bone], time);
        }
    }

    private void Chain()
    {
        foreach (int i in data.ParentsFirst)
        {
            RigBone bone = data.Bones[i];
            Matrix3x2 transform = states[i].Matrix;
            float alpha = states[i].Alpha;
            if (bone.Parent >= 0)
            {
                transform *= pieces[bone.Parent].Transform;
                alpha *= pieces[bone.Parent].Alpha;
            }

            pieces[i] = new RigPiece(states[i].Sprite, transform, alpha, bone.IsClipped);
        }
    }
}
