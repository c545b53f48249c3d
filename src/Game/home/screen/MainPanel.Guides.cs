using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The tutorials of the home screen.
public sealed partial class MainPanel
{
    // Where the finger stands beside the house to choose, in world units.
    private static readonly Vector2 ChooseOffset = new(-0.35f, 0.35f);

    /// <summary>Ends the arrival, with the first visit's tutorial or with the entry popups.</summary>
    public void CheckGuide()
    {
        int part = 0;
        int level = Values.GetCurrentLevel(ref part);
        if (level != 1 || part != 0)
        {
            MaskedFor(0.2f, () => ShowPopups(level, part));
            return;
        }

        mask.Visible = false;
        Node? house = currMap!.House(0)?.Building;
        GuideStep choose = Click(house).SetStep(Words.Of("g_choose"), TextPosition.Top_Right).SetTargetScale(2.5f);
        if (house is not null)
        {
            choose.ResetTargetPos(house.Extent().Center + ChooseOffset * Screen.WorldUnit);
        }

        Guide(choose);
    }

    private static GuideStep Click(Node? target, FingerPosition? finger = FingerPosition.Top_Left) =>
        GuideStep.Tap(target, finger, PointerType.PointClick);

    private GuidePopup Guide(GuideStep step) => GuidePopup.CreateGuide(Parent).Append(step);

    private void MaskedFor(float seconds, Action then)
    {
        mask.Visible = true;
        Node.After(seconds, () =>
        {
            mask.Visible = false;
            then();
        });
    }

    /// <summary>Leads through the map list to the first restaurant of a new map.</summary>
    private void GuideToMap(int map, int firstRestaurant)
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        Node mapList = btn_Maplist.Node;
        // The map list sits in the bottom left corner, so the finger comes from its upper right to stay on the screen.
        Guide(Click(mapList, FingerPosition.Top_Right)).OnComplete(PickMap);

        void PickMap() => MaskedFor(0.4f, () => Guide(Click(_mapBar.GetItem(map))).OnComplete(Enter));

        void Enter()
        {
            LoadMap();
            MaskedFor(0.5f, () => EventType.SHOW_LEVEL_POPUP.Send(firstRestaurant));
        }
    }

    /// <summary>Leads through the piggy bank's first opening, which is free.</summary>
    private void GuideToBank(Action onComplete)
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        buttonScroll.Reveal(btn_Bank.Node);
        GuideStep tapBank = Click(btn_Bank.Node, finger: null)
            .SetStep(Words.Of("Your Piggy Bank is full. Let's open it!"), TextPosition.Middle_Center);
        MaskedFor(0.4f, () => Guide(tapBank).OnComplete(() =>
        {
            Times.GuideBankPopup = true;

            // The overlay goes up ahead of its step, or a quick tap could open the bank and leave the step nothing to point at.
            GuidePopup.CreateGuide(Parent);
            Node.After(0.35f, PointAtBuy);
        }));

        void PointAtBuy()
        {
            var bank = Parent.Child("BankPopup(Clone)").Need<BankPopup>();
            bank.onComplete = onComplete;
            string words = Words.Of("Now, let's open the piggy bank filled with gems. This time for free!");
            Guide(Click(bank.btn_Buy.Node).SetStep(words, TextPosition.Top_Left));
        }
    }
}
