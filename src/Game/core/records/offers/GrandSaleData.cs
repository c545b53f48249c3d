/*
 * Keeps the grand sale's saved state, its clock starting when the record is created.
 */
namespace Rivuzav.Core;

/// <summary>The grand sale.</summary>
[Serializable]
public sealed class GrandSaleData
{
    public DateTime startTime = Clock.Now;
    public bool isRewarded;
    public int passLevelCount;
    public bool isShowed;
}
