namespace Rivuzav.Core;

/// <summary>Milestone levels of a restaurant and what each pays. A content type that the game does not read.</summary>
public sealed class RestaurantConfig
{
    public int[] targetLevels = [];
    public BoxReward[] boxRewards = [];
}

/// <summary>What one milestone of a restaurant pays.</summary>
public sealed class BoxReward
{
    public int rewardCoin;
    public int extraCoins;
    public float customerTime;
    public AccountReward[] rewards = [];
}
