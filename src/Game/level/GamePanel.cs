/*
 * Lays out the level scene and brings its kitchen up in stages. Scene builds the node tree with
 * the customers, finger tip and bars; OnCreate starts InitData, which spawns the restaurant's
 * table, initialises it and then has the loading screen hidden. START_GAME is passed on to that
 * same table.
 */
using System.Collections;

namespace Rivuzav.Levels;

/// <summary>The room of the level scene: it builds the restaurant's kitchen, and starts it with the level.</summary>
public sealed class GamePanel : Component
{
    private const int MusicCount = 8;

    /// <summary>
    /// Horizontal places of the customers, 312 apart; each becomes one CharacterPos.
    /// </summary>
    private static readonly float[] CounterPlaces = [-414, -102, 210, 522];

    /// <summary>The customers' rigs, listed once, since looking through the folder takes a frame's share of time.</summary>
    private static readonly Lazy<string[]> CustomerRigs =
        new(() => [.. Rigs.Names.Where(name => name.StartsWith("customers/") && name != "customers/base")]);

    private Picture img_BG = null!;
    private TableMgr? table;

    protected override void OnCreate()
    {
        Player.Values.IsInGaming = true;
        this.Listen(EventType.START_GAME, StartGame);
        StartRoutine(InitData());
    }

    protected override void OnDestroy() => AudioMgr.Instance.StopMusic();

    [Layout(Scenes.BundleName, "Game")]
    private static Node Scene()
    {
        Node scene = new Node("Game").Stretched();
        var panel = scene.Layer("GamePanel").Add<GamePanel>();
        panel.img_BG = panel.Node.Backdrop("Room", null);

        var customers = panel.Node.Group("Customers").At(0, -41).Add<CustomerMgr>();
        customers.characterObj = Character.Template(customers.Node);
        customers.positions = [.. CounterPlaces.Select(x => new CustomerMgr.CharacterPos(x))];
        customers.characterAnims = [.. CustomerRigs.Value.Select(Rigs.Get)];

        FingerTip.AddTo(scene, customers);
        GameUI.AddTo(scene, customers);
        TopBar.AddTo<TopBarInGame>(scene);
        return scene;
    }

    private IEnumerator InitData()
    {
        GameLogic level = GameLogic.Current;
        img_BG.Sprite = Sprites.Get(level.config.bg);
        table = AssetBundleMgr.Instance.Need($"restaurants/res{level.Index.resIndex}").Layout("Table").Spawn<TableMgr>(Node);
        table.Sized(1600, 704).Node.Position = KitchenKit.TablePosition;
        // Set before Init, so that code run by it can already reach the table through the level.
        level.CurrentTable = table;
        yield return CoroutineWaitObj.endOfFrame;

        // The tracks repeat after eight restaurants: resIndex 10 gives 10 % 8 = 2, so room2 plays.
        AudioMgr.Instance.PlayMusic($"room{level.Index.resIndex % MusicCount}", loop: true);
        table.Init();
        yield return CoroutineWaitObj.WaitForSeconds(0.2f);
        // Sent only after Init and a short wait, so the kitchen is set up before it comes into
        // view.
        EventType.Hide_Scene_Loading.Send();
    }

    private void StartGame()
    {
        DebugMgr.Log("开始游戏");
        // The table is null until InitData has spawned it, and a START_GAME before then starts
        // nothing.
        table?.StartGame();
    }
}
