namespace Rivuzav.Core;

/// <summary>The object of the first scene that starts the game.</summary>
public sealed class GameEntry : Component
{
    protected override void OnCreate()
    {
        GameManager.Instance.Init();
        DebugMgr.Log("游戏启动！");
    }
}
