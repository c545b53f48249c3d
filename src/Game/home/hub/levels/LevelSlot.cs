/*
 * Builds one place of the level list and switches it between its looks. On creates the nodes for a
 * level and for a box together, on the node of an existing toggle; SetUnlock, SetCurrLevel,
 * SetLocked and SetBox then choose which of them are visible. The three level states go through
 * ShowLevel, which hides the optional parts first, so their own extras have to be set after that
 * call. SetBox keeps its key figures in boxInfo, where a later tap on the box finds them for the
 * preview.
 */
namespace Rivuzav.Home;

/// <summary>One place in the level list: a played, current or locked level, or the box that ends the list.</summary>
public sealed class LevelSlot : Component
{
    /// <summary>
    /// Seconds that a full box waits before it asks to be opened, and also the time its "Ready"
    /// animation gets before the burst.
    /// </summary>
    private const float ReadyDelay = 0.3f;

    private Picture tile = null!;
    private Picture plate = null!;
    private Label number = null!;
    private Node stars = null!;
    private Node crown = null!;
    private Node padlock = null!;
    private Node playMark = null!;
    private Node key = null!;
    private Node box = null!;
    private Rig boxAnim = null!;
    private ProgressBar progress = null!;
    /// <summary>
    /// Keys and Total count from the last box, not from the start of the game, and Keys is already
    /// limited to the range 0 to Total.
    /// </summary>
    private (int Number, int Keys, int Total) boxInfo;

    public Toggle Toggle { get; private set; } = null!;

    /// <summary>Where keys land on a box.</summary>
    public Node KeyIcon => progress.Node.Child("Icon");

    public void SetUnlock(int levelNumber, int wins, bool isRepeat, bool showKey)
    {
        // The crown needs a repeated level with all its parts won; a first run with the same wins
        // stays teal and uncrowned.
        bool isCrowned = isRepeat && wins >= LevelConfig.PartCount;
        ShowLevel(levelNumber, isCrowned ? Accent.Violet : Accent.Teal, stars);
        key.Visible = showKey;
        crown.Visible = isCrowned;
        for (int i = 0; i < stars.Children.Count; i++)
        {
            // Wins light the stars from the first on: with 2 wins, stars 0 and 1 are lit and the
            // rest are dark.
            stars.Children[i].Need<Picture>().Sprite = HubArt.Star(i < wins);
        }
    }

    public void SetCurrLevel(int levelNumber)
    {
        ShowLevel(levelNumber, Accent.Orange, playMark);
        key.Visible = true;
    }

    public void SetLocked(int levelNumber) => ShowLevel(levelNumber, Accent.Grey, padlock);

    /// <summary>Shows a box with the keys won since the last one. A box that has enough asks to be opened.</summary>
    public void SetBox(int keys, int total, int boxNumber, bool isRestaurantBox)
    {
        // At least 1, so the bar has a target above zero and the clamp below gets its bounds in
        // the right order.
        int needed = Math.Max(1, total - Player.Progress.lastBoxKey);
        // Takes the keys still missing from the keys this box needs. With the last box at 10, the
        // total at 25 and 18 keys won, needed is 15, 7 are missing and the bar shows 8 of 15.
        boxInfo = (boxNumber, Math.Clamp(needed - (total - keys), 0, needed), needed);
        Visible = box.Visible = progress.Visible = true;
        // Stars, crown, padlock and play mark are children of the tile and go with it, while the
        // key hangs on the slot itself and has to be hidden separately. With the toggle off, taps
        // are left to the box's own button.
        Toggle.Interactable = tile.Visible = key.Visible = false;
        progress.Show(boxInfo.Keys, needed);
        // Only the first slot of a row is built with a hint; elsewhere the lookup gives null and
        // nothing is set.
        box.Find("Hint")?.Visible = keys < total;
        boxAnim.Data = Rigs.Get(isRestaurantBox ? "hub/grand-box" : "hub/box");
        boxAnim.Play(keys >= total ? "Idle" : "Idle2", loop: true);
        if (keys >= total)
        {
            // Sent after every call that finds enough keys, not once per box.
            Node.After(ReadyDelay, () => EventType.LEVEL_OPEN_BOX.Send());
        }
    }

    public void Open()
    {
        boxAnim.Play("Ready");
        Node.After(ReadyDelay, () =>
        {
            // The burst belongs to the parent, at this slot's position, because the slot hides
            // itself on the next line and would take its own children with it.
            Node.Parent!.Burst("Boom", 130).Node.At(Node.X, Node.Y).Destroy(1);
            Visible = false;
        });
    }

    /// <summary>The entrance of a level that a box has just revealed.</summary>
    public void Enter()
    {
        // The large, transparent start must be set before the tweens, which run from there to
        // normal size and full opacity.
        Node.Scaled(1.3f).Alpha = 0;
        Node.FadeTo(1, 0.2f).Eased(Ease.OutSine);
        Node.ScaleTo(1, 0.3f).Eased(Ease.OutSine);
    }

    public void ShowStarAnim() => Node.After(0.2f, Sparkle);

    public void Sparkle() => Node.Burst("KeyStar").Node.Destroy(1);

    /// <summary>A key that starts on this slot, for the caller to fly away.</summary>
    public Node GetKey()
    {
        // The slot's own key stays where it is, and the copy is shown even if that key is hidden.
        // Nothing here removes the copy, so that is up to the caller.
        Node flying = key.Copy(Node);
        flying.Visible = true;
        return flying;
    }

    internal static LevelSlot On(Toggle toggle, bool isFirstInRow)
    {
        Node node = toggle.Node;
        var slot = node.Add(new LevelSlot { Toggle = toggle });
        slot.tile = node.Picture("Tile", Art.Piece("tile", Accent.Grey), 120, 128);
        Node tile = slot.tile.Node;
        slot.plate = tile.Picture("LevelIndex", "ui/hub/plate", 84, 84).At(0, 17);
        slot.number = slot.plate.Node.Label("Text", TextStyle.Ink(31), 54).At(0, 2);
        slot.stars = tile.Row("StarImg", -1).At(0, -43);
        // One star for each part of a level, the same number that SetUnlock compares the wins with
        // for the crown.
        for (int i = 0; i < LevelConfig.PartCount; i++)
        {
            slot.stars.Picture("Star", HubArt.Star(false), 35, 35);
        }

        slot.crown = tile.Icon("crown", 44).At(-38, 50).Turned(20).Node;
        slot.padlock = tile.Icon("lock", 36).At(0, -42).Node;
        slot.playMark = tile.Icon("play", 32).At(0, -43).Node.Pulsing(0.15f);
        slot.key = node.Picture("Key", Art.Icon("key"), 48, 48).At(42, 44).Node;
        slot.box = node.Group("BoxAnim", 120, 128).InReadingOrder().Add<HitArea>().Node;
        slot.box.Add<Button>().OnClick(slot.OnBoxClick);
        slot.box.Glow(170).At(0, 10);
        slot.boxAnim = slot.box.Rig("Box", "hub/box").At(0, -34).Scaled(0.78f);
        slot.progress = node.Bar("Progress", 108, 28).At(8, -50);
        slot.progress.Node.Icon("key", 42).At(-50, 3);
        if (isFirstInRow)
        {
            slot.box.Card("Hint", 252, 88).At(204, 0).Node
                .Text("Text", "Win keys in levels to open it!", TextStyle.Body(21), 220, 68).At(0, 3);
        }

        node.Tag = slot.box.Tag = FingerMask.LevelElement;
        return slot;
    }

    /// <summary>
    /// The mark is one of the parts hidden below, so it is shown only after them. It also decides
    /// the state: passing the padlock turns the toggle off and fades the number plate.
    /// </summary>
    private void ShowLevel(int levelNumber, Accent colour, Node mark)
    {
        Visible = tile.Visible = true;
        box.Visible = progress.Visible = key.Visible = crown.Visible = stars.Visible = padlock.Visible = playMark.Visible = false;
        mark.Visible = true;
        Toggle.Interactable = mark != padlock;
        tile.Sprite = Art.Piece("tile", colour);
        plate.Node.Alpha = Toggle.Interactable ? 1 : 0.55f;
        // Pads to two digits: 7 becomes 07, while 123 stays as it is.
        number.Text = $"{levelNumber:00}";
    }

    private void OnBoxClick()
    {
        LevelPopup hub = Node.GetAbove<LevelPopup>()!;
        // A box that is waiting to be opened goes first, whichever box was tapped; the preview
        // appears only if the hub had none to open.
        if (hub.TryOpenWaitingBox())
        {
            return;
        }

        var preview = Popups.Open<BoxPopup>(hub.Parent);
        preview.SetRewards(GlobalValues.GetBoxRewardConfig(Player.Values.SelectRestaurant, boxInfo.Number));
        preview.SetCount(boxInfo.Keys, boxInfo.Total);
    }
}
