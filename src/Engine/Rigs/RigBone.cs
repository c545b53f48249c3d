namespace Rivuzav.Engine;

/// <summary>
/// A bone at rest. <paramref name="Parent"/> is an index, or -1; a clipped bone's sprite ends at the rig's y = 0.
/// </summary>
internal sealed record RigBone(string Name, int Parent, BoneState Rest, bool IsClipped)
{
    public Sprite? Sprite => Rest.Sprite;
}
