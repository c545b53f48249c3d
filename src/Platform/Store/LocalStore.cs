using System.Globalization;

namespace Rivuzav.Platform;

/// <summary>A store that asks, charges nothing, and remembers when VIP ends.</summary>
internal sealed class LocalStore(string vipFile, Journal journal, Worker worker) : IStore
{
    public DateTime VipEnd { get; private set; } = ReadVipEnd(vipFile);

    public void Buy(StoreProduct product, Action<bool> answered)
    {
        if (Outside.Screens == null)
        {
            answered(false);
            return;
        }

        Outside.Screens.AskToBuy(product, bought =>
        {
            journal.Write("store", bought ? "bought" : "cancelled", new { product = product.Key });
            if (bought)
            {
                ExtendVip(product.Key);
            }

            answered(bought);
        });
    }

    private void ExtendVip(string key)
    {
        DateTime from = VipEnd > Clock.Now ? VipEnd : Clock.Now;
        DateTime? end = key switch
        {
            "vipw" => from.AddDays(7),
            "vipm" => from.AddMonths(1),
            "vipy" => from.AddYears(1),
            _ => null,
        };
        if (end != null)
        {
            VipEnd = end.Value;
            worker.Run(() => LocalFiles.Write(vipFile, end.Value.ToString("s", CultureInfo.InvariantCulture)));
        }
    }

    private static DateTime ReadVipEnd(string path)
    {
        string? text = LocalFiles.Read(path);
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime end) && text != null)
        {
            Log.Warning($"{path} holds no date, so VIP counts as not bought.");
        }

        return end;
    }
}
