/*
 * Toggling shows or hides the bubble through the base class, then looks up the goal's text by the
 * name of the icon's sprite. A new level page hides the bubble again.
 */
namespace Rivuzav.Core;

/// <summary>A toggle with a goal's icon, whose bubble says what the goal asks. It knows the goal by the icon's id.</summary>
public sealed class Goaltip : TipSource
{
    private static readonly Dictionary<string, string> Tips = new()
    {
        ["Like"] = "Likes you should earn in this level.",
        ["Customer"] = "This is a limited customers level.",
        ["Discard"] = "No food should be thrown away.",
        ["Coin"] = "Coins you should earn in this level.",
        ["Dish"] = "Dishes you should serve in this level.",
        ["Overcook"] = "No food should be burnt.",
        ["Leave"] = "Keep customers happy and no one should leave.",
        ["Time"] = "This is a limited time level.",
    };

    public Label tex_tip = null!;
    public Picture img_goal = null!;

    protected override void OnCreate()
    {
        Node.Need<Toggle>().Changed += OnToggle;
        this.Listen(EventType.SET_LEVEL_PAGE, () => tex_tip.Node.Parent!.Visible = false);
    }

    private void OnToggle(bool isOn)
    {
        ShowBubble(tex_tip, isOn);
        // The id is the file name up to its first underscore, so "icons/Coin_2" gives "Coin". The
        // match is case-sensitive; without a sprite or a known id, the label keeps its text.
        if (Tips.TryGetValue(Path.GetFileName(img_goal.Sprite?.Name ?? "").Split('_')[0], out string? key))
        {
            tex_tip.Keyed(key);
        }
    }
}
