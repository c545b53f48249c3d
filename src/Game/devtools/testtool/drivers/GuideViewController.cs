/*
 * Advances a tutorial by a chain of timers, each of which does one step and sets the next while
 * the test runs.
 */
namespace Rivuzav.DevTools;

/// <summary>Does each step of a tutorial.</summary>
public sealed class GuideViewController(GuidePopup _guidePopup) : ViewController
{
    private const float StepDelay = 0.6f;

    private Tween? anim;

    protected override void OnStart()
    {
        DebugMgr.Log("Guide");
        Follow(AutoTest.IsTesting, _ => NextStep());
        NextStep();
    }

    private void NextStep()
    {
        // Drops the pending timer, so that a switched test never leaves two chains running.
        anim?.Kill();
        if (IsTesting)
        {
            anim = Node.After(AutoTest.StepSeconds + StepDelay, () =>
            {
                _guidePopup.TestDoNextStep();
                NextStep();
            });
        }
    }
}
