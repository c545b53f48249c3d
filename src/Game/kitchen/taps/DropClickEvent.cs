namespace Rivuzav.Kitchen;

/// <summary>Throws a machine's burnt food away after a quick series of taps. A late tap only clears the count.</summary>
public sealed class DropClickEvent : Component
{
    private int clickCount;
    private DateTime clickTime;

    public void OnClick()
    {
        var mechine = Node.Need<MechineBase>();
        bool isLate = clickCount > 0 && (Clock.Now - clickTime).TotalSeconds > Discarding.ResetDuration;
        if (mechine.GetCurrentState() != StateID.Overcook_State || isLate)
        {
            clickCount = 0;
            return;
        }

        clickTime = Clock.Now;
        if (++clickCount >= Discarding.TapsNeeded)
        {
            clickCount = 0;
            mechine.DropFood();
            Discarding.PlaySounds();
        }
    }
}
