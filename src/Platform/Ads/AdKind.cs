namespace Rivuzav.Platform;

/// <summary>A rewarded ad pays for being watched to its end; an interstitial only comes between two screens.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
}
