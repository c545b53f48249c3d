namespace Rivuzav.Shop;

/// <summary>Why a cell of the season pass cannot be claimed.</summary>
public enum PopupType
{
    GoldClaim = 0,
    FreeClaim = 1,
    Claimed = 2,
}
