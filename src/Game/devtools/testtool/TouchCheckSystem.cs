using Framework;

namespace Rivuzav.DevTools;

public interface ITouchCheckSystem : ISystem
{
    void OnUpdate();
}

/// <summary>Opens the tool bar on a two-finger swipe down, which with a mouse is a drag with the right button.</summary>
public sealed class TouchCheckSystem : AbstractSystem, ITouchCheckSystem
{
    /// <summary>In layout units. Less than this is a shaky click.</summary>
    private const float ShortestSwipe = 10;

    private ITestToolGlobalModel globalModel = null!;
    private float deltaY;

    public void OnUpdate()
    {
        if (deltaY < -ShortestSwipe && globalModel.TestState == TestState.IdleState)
        {
            this.SendEvent<OpenToolEvent>();
        }

        deltaY = 0;
    }

    protected override void OnInit()
    {
        globalModel = this.GetModel<ITestToolGlobalModel>();
        Pointer.Swiped += way => deltaY = way.Y;
    }
}
