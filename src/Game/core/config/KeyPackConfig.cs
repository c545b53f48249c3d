namespace Rivuzav.Core;

/// <summary>The ladder of rewards for collecting keys.</summary>
public sealed class KeyPackConfig
{
    public KeyRewardItem[] items = [];
}

/// <summary>One step of the key pack.</summary>
public sealed class KeyRewardItem
{
    public int targetKeys;
    public string icon = "";
    public AccountReward[] rewards = [];
}
