namespace Rivuzav.Core;

/// <summary>Lets taps through the clear parts of its node's picture.</summary>
public sealed class ImgAlpha : Component
{
    protected override void OnStart() => Node.Need<Picture>().AlphaThreshold = 0.5f;
}
