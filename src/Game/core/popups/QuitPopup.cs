namespace Rivuzav.Core;

/// <summary>Says goodbye. Both of its buttons end the application.</summary>
public sealed partial class QuitPopup : PopupBase
{
    public Button btn_Quit = null!;

    public override void OnCloseClick() => App.Quit();
}
