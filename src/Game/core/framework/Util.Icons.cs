namespace Rivuzav.Core;

public static partial class Util
{
    /// <summary>The icon named after a <see cref="RewardType"/>, or none.</summary>
    public static Sprite? LoadRewardIcon(string name) => AssetBundleMgr.Instance.Need("rewardicons").Sprite(name);
}
