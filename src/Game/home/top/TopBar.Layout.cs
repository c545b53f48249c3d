/*
 * Builds the top bar's nodes for whichever kind of TopBar is asked for, and fills the node fields
 * and label properties that the bar's other code moves and writes. AddTo creates the component
 * first, because the click handlers and fields belong to it, then adds the experience group and
 * the three counters. It parks them all above the top edge and attaches the finished tree to the
 * screen last. The final x of each counter comes from PlaceAll, not from here.
 */
namespace Rivuzav.Home;

public partial class TopBar
{
    private const float CounterWidth = 176;

    public ProgressBar Experience { get; private set; } = null!;

    public Label Level { get; private set; } = null!;

    public Label Coins { get; private set; } = null!;

    public Label Diamonds { get; private set; } = null!;

    /// <summary>Adds a bar of the given kind over the whole of a screen.</summary>
    public static T AddTo<T>(Node screen)
        where T : TopBar, new()
    {
        Node root = new Node("TopBar").Stretched();
        var top = root.Add<T>();
        top.BuildExperience(root.Group("Exp", 230, 46));

        Counter diamonds = root.Counter("Diamonds", "diamond", CounterWidth);
        top.diamondBar = diamonds.Node;
        top.Diamonds = diamonds.Value;
        MakeButton(diamonds).Clicked += top.OnDiamondClick;

        Counter coins = root.Counter("Coins", "coin", CounterWidth);
        // The coins get a CoinReload on their icon and no button, so unlike diamonds and energy
        // this counter does not answer a tap through MakeButton.
        coins.Icon.Node.Add<CoinReload>();
        top.coinBar = coins.Node;
        top.Coins = coins.Value;

        Counter energy = root.Counter("Energy", "energy", CounterWidth);
        top.energyBar = energy.Node;
        MakeButton(energy).Clicked += EnergyBar.AddTo(energy).OnClick;

        // At this point the root's children are exactly the four groups, so this must follow the
        // last of them. The x of 0 is provisional, while the anchor makes later y values count
        // from the top edge.
        foreach (Node counter in root.Children)
        {
            counter.At(Anchor.Top, 0, HiddenY);
        }

        screen.Attach(root);
        return top;
    }

    /// <summary>The whole counter takes the tap; the plus on it only says so.</summary>
    private static Button MakeButton(Counter counter)
    {
        counter.Value.Sized(96, 46).At(-2, 1);
        // The name matters: AddDiamonds and TopBarInGame look this node up as Btn_Add.
        Node plus = counter.Node.Picture("Btn_Add", Art.Piece("round", Accent.Green), 42, 42).At(Anchor.Right, -22, 0).Node;
        plus.Icon("plus", 26).At(0, 2);
        // The touch area is wider than the counter, 176 + 16 = 192, so a tap slightly beside it
        // still counts.
        counter.Node.Group("Touch", CounterWidth + 16, 60).Add<HitArea>();
        counter.Node.Add<ClickAudio>();
        return counter.Node.Add<Button>();
    }

    private void BuildExperience(Node group)
    {
        expBar = group;
        group.Capsule("Rim", Art.Piece("pill"), 214, 46).At(4, 0);
        Experience = group.Bar("Bar", 186, 32, Accent.Blue).At(11, 1);
        Level = group.Icon("star", 72).At(-94, 2).Node.Label("Level", TextStyle.Outline(25), 44).At(0, -3);
    }
}
