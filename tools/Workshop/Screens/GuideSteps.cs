namespace Rivuzav.Workshop;

/// <summary>Goes through a tutorial as a player would.</summary>
internal static class GuideSteps
{
    private const float StepSeconds = 30;
    private const int Taps = 5;

    /// <summary>Waits for the tutorial's next step, follows as many as are given, and waits for the one after them.</summary>
    public static void Reach(HeadlessGame game, int followed)
    {
        GuideStep? shown = null;
        for (int step = 0; step <= followed; step++)
        {
            // A step that only watches something happen goes on by itself.
            for (int taps = 0; shown is not null && GuidePopup.Active?.Current == shown && taps < Taps; taps++)
            {
                game.FollowGuide();
                game.Advance(0.2f);
            }

            GuideStep? last = shown;
            game.Until(() => GuidePopup.Active is { IsStepShown: true, Current: { } current } && current != last, StepSeconds);
            shown = GuidePopup.Active!.Current;
        }
    }
}
