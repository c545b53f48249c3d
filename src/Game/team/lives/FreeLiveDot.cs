namespace Rivuzav.Teams;

/// <summary>The badge with the number of lives that are waiting to be claimed.</summary>
public sealed class FreeLiveDot : Component
{
    public Label m_freeLiveNum = null!;

    /// <summary>Hides the badge while there is nothing to claim.</summary>
    public bool isDisappear = true;

    /// <summary>Adds the badge at a node's top right corner.</summary>
    public static FreeLiveDot AddTo(Node parent)
    {
        Caption badge = parent.Badge(nameof(FreeLiveDot));
        return badge.Node.Add(new FreeLiveDot { m_freeLiveNum = badge.Label });
    }

    public void OnUpdateFreeLiveNum(int number)
    {
        m_freeLiveNum.Text = $"{number}";
        Visible = number > 0 || !isDisappear;
    }

    protected override void OnCreate()
    {
        this.Listen<int>(EventType.UpdateFreeLiveNum, OnUpdateFreeLiveNum);
        OnUpdateFreeLiveNum(UserManager.Instance.GetTotalHelpCount());
    }
}
