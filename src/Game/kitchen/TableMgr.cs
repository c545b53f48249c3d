/*
 * Gathers the machine groups below the kitchen's root and passes the start of the level on to
 * them, finds stations by food id or machine name, and swings the bin's lid. Init has to run
 * before StartGame, which would otherwise go through an empty array.
 */
namespace Rivuzav.Kitchen;

/// <summary>The root of a restaurant's kitchen.</summary>
public sealed class TableMgr : Component
{
    private const float LidOpenSeconds = 0.3f;

    public MechineMgr[] mechineMgrs = [];
    public Selection[] selections = [];
    public PlateMaker? _plateMaker;
    public Picture? discardIcon;
    public Sprite? openSprite;
    public Sprite? closeSprite;

    private Tween? anim;

    public void Init()
    {
        mechineMgrs = [.. Node.GetAllBelow<MechineMgr>()];
        Array.ForEach(mechineMgrs, group => group.Init());
    }

    public void StartGame() => Array.ForEach(mechineMgrs, group => group.StartGame());

    /// <summary>
    /// Gives null if no selection holds this food; with duplicates the first wins.
    /// </summary>
    public Selection? GetSelection(int foodId) => Array.Find(selections, selection => selection._food.id == foodId);

    public MechineMgr? GetMechineMgrByName(string mechineName) =>
        Array.Find(mechineMgrs, group => group._mechineInfo.mechineName == mechineName);

    public void ShowDiscardAnim()
    {
        if (discardIcon is { } bin)
        {
            // A second discard while the lid is open restarts the 0.3 seconds, so the earlier
            // timer cannot close it too soon.
            anim?.Kill();
            bin.Sprite = openSprite;
            anim = Node.After(LidOpenSeconds, () => bin.Sprite = closeSprite);
        }
    }

    protected override void OnStart()
    {
        discardIcon?.Sprite = closeSprite;
        this.Listen(EventType.SHOW_DISCARD_ANIM, ShowDiscardAnim);
    }
}
