/*
 * Adds a slot to the row for a boost and flies its icon there from the screen's middle.
 * CheckShowBoost does this for the boosts the level starts with and calls back once they have
 * landed, while ADD_BOOSTS brings in later ones, which are also announced. Both go through Show,
 * and slots carries on between calls, so later boosts line up after the earlier ones.
 */
namespace Rivuzav.Levels;

/// <summary>The HUD's row of the boosts that work for the whole level. Each flies in from the middle of the screen.</summary>
public sealed class GameBoostContent : Component
{
    /// <summary>
    /// Covers the flight built in ShowBoostItem: 0.05 + 0.3 + 0.4 + 0.8 + 0.2 = 1.75 seconds, and a
    /// tenth to spare. Change the two together, or the callback may come before the icons land.
    /// </summary>
    public const float FlySeconds = 1.85f;

    private const float SlotPitch = 46;

    private int slots;

    /// <summary>Where the row ends in its parent, after the last boost shown, or where it starts while it is empty.</summary>
    public float RightEdge => Node.X + (slots > 0 ? SlotPitch * slots - SlotPitch / 2 : -SlotPitch / 2);

    public void CheckShowBoost(Action onComplete)
    {
        int shown = Show(
            GameLogic.Current.BoostInfo,
            type => Player.Boosts.Unlimited(type).IsUnlimit() ? Art.Reward(type.AsUnlimited()) : type.Icon());
        Node.After(shown > 0 ? FlySeconds : 0.1f, onComplete);
    }

    internal static GameBoostContent AddTo(Node node) => node.Add<GameBoostContent>();

    protected override void OnStart() => this.Listen<BoostInfo>(EventType.ADD_BOOSTS, OnAddBoosts);

    private void OnAddBoosts(BoostInfo added)
    {
        Show(added, type => type.Icon());
        foreach (BoostType type in BoostInfo.Order.Where(added.IsOn))
        {
            type.Announce();
        }
    }

    private int Show(BoostInfo boosts, Func<BoostType, Sprite> iconOf)
    {
        List<BoostType> listed = [.. BoostInfo.Order.Where(boosts.IsOn)];
        foreach ((int index, BoostType type) in listed.Index())
        {
            // Centres the icons two world units apart: three of them start at -2, 0 and 2, and a
            // single one at 0.
            ShowBoostItem(iconOf(type), new Vector2(2 * index - (listed.Count - 1), 0) * Screen.WorldUnit);
        }

        return listed.Count;
    }

    private void ShowBoostItem(Sprite sprite, Vector2 start)
    {
        // The slot takes its place at once but at zero scale, so the flight has a position to aim
        // for while nothing shows there yet.
        Node slot = Node.Picture("Slot", Art.Piece("round", Accent.Teal), 44, 44).At(SlotPitch * slots++, 0).Scaled(0).Node;
        Node icon = GameUI.FlightLayer.Group("Boost").Scaled(0);
        Node light = icon.Glow(220, "Light02").Node;
        icon.Picture("Icon", sprite, 88, 88);
        icon.ScreenPosition = start;
        Tween.Sequence(Node)
            .Wait(0.05f)
            .Then(icon.ScaleTo(1.2f, 0.3f))
            .Wait(0.4f)
            .Then(icon.JumpTo(slot.ScreenPosition, 1, 0.8f).Eased(Ease.InOutSine))
            .With(icon.ScaleTo(0.5f, 0.8f).Eased(Ease.InOutSine))
            .With(light.ScaleTo(0, 0.8f).Eased(Ease.InOutSine))
            .Then(slot.ScaleTo(1, 0.2f).Eased(Ease.OutSine))
            .Call(() => icon.SetParent(slot, keepPlace: true));
    }
}
