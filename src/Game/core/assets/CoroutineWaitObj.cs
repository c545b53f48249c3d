/*
 * Hands out shared waits, so that routines asking for the same one get the same object.
 */
namespace Rivuzav.Core;

/// <summary>Shared waits, so that a routine's step allocates nothing.</summary>
public static class CoroutineWaitObj
{
    public static readonly Wait endOfFrame = Wait.FrameEnd;
    public static readonly Wait fixedUpdate = Wait.FixedStep;

    /// <summary>
    /// Grows by one entry for each different length and is never emptied.
    /// </summary>
    private static readonly Dictionary<float, Wait> waitList = [];

    public static Wait WaitForSeconds(float seconds)
    {
        if (!waitList.TryGetValue(seconds, out Wait? wait))
        {
            wait = Wait.Seconds(seconds);
            waitList[seconds] = wait;
        }

        return wait;
    }
}
