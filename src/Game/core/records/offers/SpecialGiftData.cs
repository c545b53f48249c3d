namespace Rivuzav.Core;

/// <summary>The special gift offer.</summary>
[Serializable]
public sealed class SpecialGiftData
{
    public DateTime startTime = Clock.Now;
    public bool isRewarded;
}
