namespace Rivuzav.Kitchen;

/// <summary>Throws a dish away after a quick series of taps that served nobody. A late tap begins a new series.</summary>
public sealed class PlateDropCheck : Component
{
    public Action? onDropHandle;

    private int currClickCount;
    private float currDuration;

    /// <summary>Set while the dish is offered without a tap, which must not count as one.</summary>
    public bool IsSuspended { get; set; }

    public void AddClickCount()
    {
        if (IsSuspended)
        {
            return;
        }

        currDuration = Discarding.ResetDuration;
        if (++currClickCount < Discarding.TapsNeeded)
        {
            return;
        }

        Reset();
        if (onDropHandle is not null)
        {
            onDropHandle();
            Discarding.PlaySounds();
        }
    }

    public void Reset()
    {
        currClickCount = 0;
        currDuration = 0;
    }

    protected override void Update()
    {
        if (currDuration > 0)
        {
            currDuration -= Clock.Delta;
        }
        else
        {
            Reset();
        }
    }
}
