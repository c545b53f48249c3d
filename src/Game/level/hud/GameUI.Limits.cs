/*
 * Handles the three mishaps a level may forbid: discarded food, a customer leaving and burnt food.
 * The handlers turn off CAN_PRESS_PASS whether or not there is a limit, and call LoseByLimit only
 * if the level sets one. That ends play, has the chef show the culprit beside the limit's icon,
 * and then offers another chance.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private void OnDiscardFood(Node place)
    {
        EventType.CAN_PRESS_PASS.Send(false);
        EventType.SHOW_DISCARD_ANIM.Send();
        if (Target.discardCount > 0)
        {
            LoseByLimit("g_lose_toss", TextPosition.Top_Left, place, 0.1f, TextEmotion.Peace);
        }
    }

    private void OnCustomerLeave(Node customer)
    {
        EventType.CAN_PRESS_PASS.Send(false);
        if (Target.leaveCount > 0)
        {
            // The customer stays in view while the chef talks about them.
            Tween? walk = customer.Need<Character>().currTweener;
            // The walk is stopped through its tween and set going again by the callback, which
            // LoseByLimit runs on both of its paths.
            walk?.Speed = 0;
            LoseByLimit("g_lose_angry", TextPosition.Bottom_Center, customer, 0.1f, TextEmotion.Sad, () => walk?.Speed = 1);
        }
    }

    private void OnOvercooked(Node machine)
    {
        EventType.CAN_PRESS_PASS.Send(false);
        if (Target.overCookedCount > 0)
        {
            LoseByLimit("g_lose_burnt", TextPosition.Top_Left, machine, 0.3f, TextEmotion.Peace);
        }
        else if (!Player.Times.burntGuide && Target.discardCount <= 0 && !GuidePopup.IsShowingGuide)
        {
            // Under a discard limit this lesson would force the player to lose, so it waits for another level.
            Player.Times.burntGuide = true;
            GuidePopup.CreateGuide(Parent)
                .Append(GuideStep.Say(Words.Of("g_burnt1"), TextPosition.Top_Right, TextEmotion.Sad)
                    .AddRoll(machine))
                .Append(GuideStep.Tap(machine, FingerPosition.Top_Right, PointerType.PointDoubleClick)
                    .SetStep(Words.Of("g_burnt2"), TextPosition.Middle_Right, TextEmotion.Sad));
        }
    }

    private void LoseByLimit(
        string key, TextPosition position, Node culprit, float pointerDelay, TextEmotion emotion, Action? first = null)
    {
        // Play is already ending, so no second loss is recorded, but the callback still runs or
        // the customer would stay frozen.
        if (isEnding)
        {
            first?.Invoke();
            return;
        }

        // Read before the flag is set on the next line. Only the first such loss gets a hand
        // pointing at the offer's button.
        bool isFirstLoss = !Player.Times.GuideMoreChance;
        Player.Times.GuideMoreChance = true;
        // Has to come before CreateGuide, because EndPlay closes whatever guide is open and would
        // take the new one with it.
        EndPlay();
        RecordLoss();
        GuidePopup.CreateGuide(Parent)
            .Append(GuideStep.Say(Words.Of(key), position, TextEmotion.Sad).AddRoll(culprit).AddRoll(icon3.Node))
            .OnComplete(() =>
            {
                first?.Invoke();
                OfferContinue(LoseType.MoreChance, isFirstLoss ? "g_chance" : null, pointerDelay, emotion);
            });
    }
}
