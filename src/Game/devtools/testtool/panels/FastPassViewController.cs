/*
 * Sends Fast_Win_Game to the running level at the press of a button. CanPressPass, shared through
 * IFastPassModel, decides both the button's tint and whether a press is sent on. Opening the panel
 * sets it from the level on stage, and later changes reach the tint through Follow. The handle
 * below the bar slides it in and out without leaving the mode.
 */
using Framework;

namespace Rivuzav.DevTools;

/// <summary>The bar whose button wins the running level at once.</summary>
public sealed class FastPassViewController : ViewController
{
    private const float BarHeight = 100;

    private Node topRect = null!;
    private Toggle tog_OpenHide = null!;
    private KitButton btn_Pass = null!;

    private BindableProperty<bool> CanPressPass => this.GetModel<IFastPassModel>().CanPressPass;

    public static void AddTo(Node panel)
    {
        var view = panel.Layer("FastPass").Add<FastPassViewController>();
        Node bar = view.topRect = view.Node.Strip(440, BarHeight);
        view.btn_Pass = bar.DevButton("Pass", "Win the level", Accent.Green, 240).At(-80, 0).OnClick(view.OnPassClick);
        bar.DevButton("Exit", "Exit", Accent.Red, 144).At(128, 0).OnClick(view.SendCommand<EnterDefaultCommand>);
        Node handle = bar.Capsule("OpenHide", Art.Piece("pill-dark"), 110, 44).At(Anchor.Bottom, 0, -22).Node;
        handle.Label("Text", TextStyle.Outline(20), 90);
        view.tog_OpenHide = handle.Toggling(null, null);
    }

    protected override void OnStart()
    {
        tog_OpenHide.Changed += isOpen =>
        {
            tog_OpenHide.Node.GetBelow<Label>(includeHidden: true)!.Text = isOpen ? "收起" : "打开";
            topRect.MoveYTo(isOpen ? -BarHeight / 2 : BarHeight / 2, SlideSeconds);
        };
        // Comes after the handler is attached, so that the handler can set the label and the bar's
        // place from it.
        tog_OpenHide.IsOn = true;
        Hear<OpenFastPassToolEvent>(Open);
        Follow(CanPressPass, ShowCanPass);
        ShowCanPass(CanPressPass.Value);
        Visible = false;
    }

    // The level may have begun before this panel came to hear of it, so the panel asks the level itself.
    private void Open(OpenFastPassToolEvent open)
    {
        Visible = open.isShow;
        if (open.isShow)
        {
            // With no level on stage the comparison is with null and gives false.
            CanPressPass.Value = Stage.Find<GameUI>()?.IsPlaying == true;
        }
    }

    /// <summary>
    /// Only the tint changes. The button can still be pressed, so that OnPassClick can answer with
    /// a tip.
    /// </summary>
    private void ShowCanPass(bool canPass) => btn_Pass.Face.Color = canPass ? Rgba.White : new Rgba(0.5f, 0.5f, 0.5f);

    private void OnPassClick()
    {
        if (CanPressPass.Value)
        {
            EventType.Fast_Win_Game.Send();
        }
        else
        {
            Tool.ShowTip("当前无法点击通关!", 1);
        }
    }
}
