namespace Rivuzav.Core;

/// <summary>One of the four offers that take turns on the home screen.</summary>
public interface IListGift
{
    bool IsEnd();

    /// <summary>One of the constants of <see cref="GiftListData"/>.</summary>
    int GetId();

    bool IsShowed();

    void SetIsShowed();

    void StartGift();

    bool isUnlock();
}
