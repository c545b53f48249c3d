namespace Rivuzav.Workshop;

/// <summary>Gives a headless game's save the records that the offers and events need.</summary>
public static class SampleOffers
{
    /// <summary>Starts all of them at once, as never happens in play.</summary>
    public static GiftData StartEveryOffer(this HeadlessGame game)
    {
        GiftData gifts = game.Saves.GiftData;
        IListGift[] rotation =
        [
            gifts.newcommerData ??= new NewcommerData(),
            gifts.happyShoppingData ??= new HappyShoppingData(),
            gifts.juicyFruitData ??= new JuicyFruitData(),
            gifts.deliciousPackData ??= new DeliciousPackData(),
        ];
        foreach (IListGift offer in rotation)
        {
            offer.StartGift();
            offer.SetIsShowed();
        }

        gifts.surpriseGoldData = new SurpriseGoldData { isFirstShowed = true };
        gifts.streakChallengeData = new StreakChallengeData { isShowed = true };
        return gifts;
    }
}
