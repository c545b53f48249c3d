/*
 * Lists a restaurant's upgradable items in rows of slots and opens them on a FoodPage. Layout
 * makes the scrolling list and the chef's note, and Build, run as a coroutine, copies a template
 * row for every few items. Refresh, Select and Recommend look slots up in those rows, so they need
 * Build to have finished. List and page hold the same array, so an index means the same item in
 * both.
 */
using System.Collections;

namespace Rivuzav.Home;

/// <summary>The hub's list of a restaurant's ingredients, or of its machines.</summary>
public sealed class UpgradeList : Component
{
    // With more rows than this there is no room for the chef.
    private const int RowsAboveAdvice = 2;

    private readonly List<FoodMechineItem> rows = [];
    private ScrollView scroll = null!;
    private Node advice = null!;
    private FoodPage page = null!;

    public Upgradable[] Items { get; private set; } = [];

    /// <summary>Adds a row in each frame. The slots open their items on the page.</summary>
    public IEnumerator Build(Upgradable[] items, FoodPage itemPage)
    {
        page = itemPage;
        Items = page.Items = items;
        // Two rows of three slots: the chef shows for up to 6 items and is hidden from the 7th on.
        advice.Visible = items.Length <= RowsAboveAdvice * FoodMechineItem.Slots;
        for (int i = 0; i < items.Length; i++)
        {
            // Items 0, 3, 6 and so on start a new row. The wait comes after the row is added, so
            // its slots are filled when the coroutine resumes.
            if (i % FoodMechineItem.Slots == 0)
            {
                var row = scroll.Content.Child("Item").Copy(scroll.Content).Need<FoodMechineItem>();
                row.onViewFood += page.SetPage;
                row.Visible = true;
                rows.Add(row);
                yield return null;
            }

            rows[^1].SetFood(i % FoodMechineItem.Slots, i);
        }
    }

    /// <summary>
    /// With three slots to a row, index 7 is slot 1 of row 2, both counted from 0.
    /// </summary>
    public UpgradeTile SlotOf(int index) => rows[index / FoodMechineItem.Slots].items[index % FoodMechineItem.Slots];

    public void Refresh()
    {
        for (int i = 0; i < Items.Length; i++)
        {
            if (page.Hub.IsUnlocked(Items[i]))
            {
                SlotOf(i).Show(Items[i]);
            }
            else
            {
                SlotOf(i).SetLock();
            }
        }
    }

    public void Select(int index)
    {
        // Switching the toggle on normally would also call SetPage through onViewFood, so it is
        // set quietly and the page is called directly.
        SlotOf(index).Node.Need<Toggle>().SetQuietly(true);
        page.SetPage(index);
    }

    /// <summary>Marks and selects an item, and tells whether it is in this list.</summary>
    public bool Recommend(Upgradable? item)
    {
        // Null or an item of another list gives -1, which clears every mark, leaves the selection
        // alone and returns false.
        int index = Array.IndexOf(Items, item);
        for (int i = 0; i < Items.Length; i++)
        {
            SlotOf(i).Node.Child("Recommend").Visible = i == index;
        }

        if (index >= 0)
        {
            Select(index);
        }

        return index >= 0;
    }

    [Layout(LevelPopup.Objects, "FoodScroll")]
    private static UpgradeList Foods() => Layout("FoodScroll", "Finer ingredients sell for more coins!");

    [Layout(LevelPopup.Objects, "MechineScroll")]
    private static UpgradeList Mechines() => Layout("MechineScroll", "Better machines make more, and make it faster!");

    private static UpgradeList Layout(string name, string adviceKey)
    {
        ScrollView scroll = LevelPopup.RowList(name, FoodMechineItem.Fill);
        Node root = scroll.Node.Parent!;
        // Hangs beside the scroll view rather than in its content, so the advice stays in place
        // while the rows move.
        Node advice = root.Group("Advice").At(Anchor.Bottom, 0, 72).InReadingOrder();
        advice.Picture("Chef", "ui/chef/head", 128, 140).At(-136, 8);
        advice.Card("Note", 262, 104).At(70, 0).Node.Text("Text", adviceKey, TextStyle.Body(21), 232, 82).At(0, 3);
        return root.Add(new UpgradeList { scroll = scroll, advice = advice });
    }
}
