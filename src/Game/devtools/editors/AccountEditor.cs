namespace Rivuzav.DevTools;

/// <summary>Sets the diamonds, the selected map's coins and the boost stocks, and saves each change at once.</summary>
public sealed class AccountEditor : DebugScreen
{
    private readonly List<(TextField Field, Func<int> Read)> fields = [];

    protected override void OnStart() => ShowSaved();

    [Layout(Bundle.BuiltInName, nameof(AccountEditor))]
    private static AccountEditor Layout()
    {
        var editor = Frame<AccountEditor>("Account", 900, 600);
        Node form = editor.bar.Grid("Form", 2, new Vector2(400, 56), 14).At(0, -20);
        editor.Add(form, "Diamonds", () => Player.Account.diamonds, value => Player.Account.diamonds = value);
        editor.Add(form, "Coins", () => Player.Coins, SetCoins);
        foreach (BoostType type in Enum.GetValues<BoostType>())
        {
            editor.Add(form, type.ToString(), () => Player.Boosts.Count(type), value => Player.Boosts.Count(type) = value);
        }

        return editor;
    }

    // Written straight into the record, since this is neither income nor spending to report.
    private static void SetCoins(int coins) => Player.Account.coins[Player.Values.SelectMap] = coins;

    private void Add(Node form, string name, Func<int> read, Action<int> store)
    {
        TextField field = form.FormField(name, name, 370, 180);
        fields.Add((field, read));
        field.EditEnded += text =>
        {
            // No game can have less than nothing, and the saves refuse records that say otherwise.
            if (DevKit.WholeNumber(text) is { } value and >= 0)
            {
                store(value);
                Player.Save();
                EventType.REFRESH_ACCOUNT.Send();
            }

            ShowSaved();
        };
    }

    private void ShowSaved() => fields.ForEach(static entry => entry.Field.ShowNumber(entry.Read()));
}
