namespace Rivuzav.Core;

/// <summary>The rotation of the four home-screen offers. Its entries are the very records that the gift data holds.</summary>
[Serializable]
public sealed class GiftListData : ICheckedRecord
{
    public const int Newcommer = 1;
    public const int HappyShopping = 2;
    public const int JuicyFruit = 3;
    public const int Delicious = 4;

    private readonly Queue<IListGift> giftLists = new();

    /// <summary>The offer in turn, which also stands at the back of the queue.</summary>
    public IListGift m_curGift = null!;

    private readonly GiftData giftData = null!;

    public GiftListData()
        : this(GameManager.Instance.SaveManager.GiftData)
    {
    }

    /// <summary>Gives the owner four new offers and puts the first in turn.</summary>
    public GiftListData(GiftData owner)
    {
        giftData = owner;
        owner.newcommerData = new NewcommerData();
        owner.happyShoppingData = new HappyShoppingData();
        owner.juicyFruitData = new JuicyFruitData();
        owner.deliciousPackData = new DeliciousPackData();
        foreach (IListGift offer in (IListGift[])[owner.happyShoppingData, owner.juicyFruitData, owner.deliciousPackData])
        {
            giftLists.Enqueue(owner.newcommerData);
            giftLists.Enqueue(offer);
        }

        SwitchGift();
    }

    private GiftListData(Loading _)
    {
    }

    public void SwitchGift()
    {
        m_curGift = giftLists.Dequeue();
        if (giftData.isBought && m_curGift.GetId() == Newcommer)
        {
            m_curGift = giftLists.Dequeue();
        }

        giftLists.Enqueue(m_curGift);
    }

    bool ICheckedRecord.IsSound() =>
        giftData?.giftListData == this
        && giftLists.Count > 1
        && giftLists.Append(m_curGift).All(offer => offer != null && offer == OwnersOffer(offer.GetId()));

    private IListGift? OwnersOffer(int id) => id switch
    {
        Newcommer => giftData.newcommerData,
        HappyShopping => giftData.happyShoppingData,
        JuicyFruit => giftData.juicyFruitData,
        _ => giftData.deliciousPackData,
    };
}
