/*
 * Shows the current step of the player's bank and pays it out. Layout builds the parts that all
 * states share; OnRegister then reads the bank and adds the counter, bar and tags for its step.
 * The button leads to OnBuyClick, which closes a finished bank, pays the first step directly and
 * sends later steps through the store, and both kinds of payment end in PayOut. The private
 * properties read the bank afresh at each use, so they follow every change to it.
 */
namespace Rivuzav.Shop;

/// <summary>The piggy bank, which wins fill. The first is opened for free and the others for money.</summary>
public sealed class BankPopup : OfferPopup
{
    private const float BarWidth = 350;

    public static readonly TimeSpan TOTAL_TIME = TimeSpan.FromHours(36);

    public KitButton btn_Buy = null!;

    private Node body = null!;

    protected override EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    /// <summary>
    /// The popup needs a bank to exist: bankData is nullable, and nothing here creates it.
    /// </summary>
    private static BankData Bank => Player.Gifts.bankData!;

    private static bool IsFinished => Bank.GetTotalValue() == 0;

    /// <summary>
    /// Step 2 asks for "pb2". Product.Of throws for a key that the table lacks, so this is read
    /// only for steps that are neither free nor finished.
    /// </summary>
    private static Product StepProduct => Product.Of($"pb{Bank.progressIndex}");

    /// <summary>
    /// What was collected beyond the total is not paid: 700 collected of 500 gives 500, and the
    /// "Lost" tag shows the other 200.
    /// </summary>
    private static int RewardDiamonds => Math.Min(Bank.collectedDiamonds, Bank.GetTotalValue());

    public override void OnRegister()
    {
        base.OnRegister();
        (int collected, int middle, int total) = (Bank.collectedDiamonds, Bank.GetMiddleValue(), Bank.GetTotalValue());
        // In a full bank the counter moves 80 to the left, which makes room for the "Lost" tag.
        body.Counter("Get", "diamond", 200, 58).At(collected >= total && !IsFinished ? -80 : 0, 36).Value.Text = $"{RewardDiamonds}";
        ProgressBar fill = body.Bar("Fill", BarWidth, 34, Accent.Blue).At(0, -30);
        fill.Node.Tag("Total", "", Accent.Violet, 70).At(Anchor.Right, -8, -32).Label.Text = $"{total}";
        btn_Buy.Caption.Text = Bank.progressIndex == 0 ? Words.Of("free") : IsFinished ? Words.Of("OK") : StepProduct.Price;
        // The middle mark is enough to open the bank; it need not be full.
        btn_Buy.Interactable = collected >= middle;
        bar.Search("Main")!.Need<Picture>().Sprite =
            Sprites.Get(collected >= middle ? "shop/store/piggy-full" : "shop/store/piggy");

        // A finished bank holds nothing and has nothing left to sell: its button only closes it.
        if (IsFinished)
        {
            // Set directly, because the total is 0 here and the division further down must not be
            // reached.
            fill.Fill.Fill = 1;
            return;
        }

        body.Label("Info", TextStyle.Body(21), 400, 90, Words.Of("pig1", middle, total)).At(0, 120);
        if (collected >= total)
        {
            body.Tag("Lost", "", Accent.Red, 140, 38).At(116, 36).Label.Text = Words.Count("{0} lost", collected - total);
        }

        // The cast comes before the division, so 150 of 600 gives 0.25 and not an integer 0.
        fill.Fill.Fill = (float)collected / total;
        fill.Node.Tag("Middle", "", Accent.Green, 70).At(Anchor.Left, BarWidth * middle / total, -32).Label.Text = $"{middle}";
        fill.Node.Picture("icon_Full", Art.Icon("check"), 40, 40).Tinted(Palette.Green)
            .At(Anchor.Left, BarWidth * middle / total, 4).Visible = collected >= middle;
    }

    [Popup(nameof(BankPopup))]
    private static BankPopup Layout()
    {
        var popup = Frame<BankPopup>("Piggy bank", Accent.Blue, Accent.Pink, out Node body, "shop/store/piggy");
        popup.body = body;
        popup.btn_Buy = popup.Popping(body.Button("Buy", "", Accent.Green, 260).At(0, -146).OnClick(popup.OnBuyClick));
        // When the 36 hours run out, only the start time moves to now, which begins a new window;
        // this handler leaves the diamonds and the step alone.
        popup.FrameTimer(() => TimeWindow.Left(Bank.startTime, TOTAL_TIME), () => Bank.startTime = Clock.Now);
        Node tip = popup.bar.Card("Tip", 430, 370).At(172, -8).Blocking().Hidden().Node;
        tip.Text("Text", "Every level that you win drops diamonds into the bank. Open it before it overflows!",
            TextStyle.Body(25), 350, 220).At(0, 50);
        tip.Button("TipClose", "OK", Accent.Green, 200).At(0, -120).OnClick(() => tip.Visible = false);
        popup.bar.RoundButton("Help", "question", Accent.Blue, 56).At(-352, 138).OnClick(() => tip.Visible = true);
        return popup;
    }

    private void OnBuyClick()
    {
        if (IsFinished)
        {
            CompleteOrClose();
            return;
        }

        if (Bank.progressIndex == 0)
        {
            PayOut();
        }
        else
        {
            // The product's own bundle is ignored, since the amount comes from the bank.
            StepProduct.Buy(_ => PayOut());
        }
    }

    private void PayOut()
    {
        // Read before Next, because the property is computed from the live bank and would
        // afterwards describe the state that Next leaves.
        int diamonds = RewardDiamonds;
        Bank.Next();
        Grant(new() { [RewardType.Diamond] = diamonds });
    }
}
