using Framework;

namespace Rivuzav.DevTools;

public interface ITouchCheckSystem : ISystem
{
    void OnUpdate();
}

/// <summary>
/// Opens the tool bar on a two-finger swipe down, which with a mouse is a drag with the right button. Each frame in which the
/// swipe goes on downwards asks again.
/// </summary>
public sealed class TouchCheckSystem : AbstractSystem, ITouchCheckSystem
{
    /// <summary>In layout units per frame. Less than this is a shaky hand.</summary>
    private const float SlowestSwipe = 0.25f;

    private ITestToolGlobalModel globalModel = null!;
    private float deltaY;

    public void OnUpdate()
    {
        if (deltaY < -SlowestSwipe && globalModel.TestState == TestState.IdleState)
        {
            this.SendEvent<OpenToolEvent>();
        }

        deltaY = 0;
    }

    protected override void OnInit()
    {
        globalModel = this.GetModel<ITestToolGlobalModel>();
        Pointer.Swiped += way => deltaY += way.Y;
    }
}
