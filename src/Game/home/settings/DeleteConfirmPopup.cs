/*
 * Asks for a typed code before the account is deleted. OnConfirmClick compares the input with
 * ConfirmationCode and, if they match, starts PostApple, which posts the revoke code to the team
 * server. Local data is reset and the Start scene loaded only when the server reports success; any
 * other outcome is just logged and leaves the saves as they are.
 */
using System.Collections;
using System.Text.Json;

namespace Rivuzav.Home;

/// <summary>Deletes the account, once the player has typed a code and the server has agreed.</summary>
public sealed class DeleteConfirmPopup : PopupBase
{
    private TextField input_Code = null!;
    private Node tip = null!;

    /// <summary>
    /// The hint and the check both read this property, so the player is asked for the same code
    /// that is compared.
    /// </summary>
    private static string ConfirmationCode => Outside.Settings.GetText("deleteCode", "70896");

    public override void OnCloseClick()
    {
        // Lets the opener go on before the popup closes.
        onComplete?.Invoke();
        base.OnCloseClick();
    }

    private static IEnumerator PostApple(Uri url)
    {
        string code = Outside.Settings.GetText("revokeCode");
        using var call = HttpCall.Post(url, JsonSerializer.Serialize(new { code }), "application/json");
        TeamManager.Instance.Authorize(call, url);
        Log.Info("请求");
        yield return call.Send();
        // A reply outside 200 to 299 counts as failed even without a transport error, and its body
        // is not read.
        if (call.Error is not null || call.Status is < 200 or > 299)
        {
            Log.Info("请求发送失败！");
        }
        else if (new TeamReply(call.Text).IsSuccess)
        {
            // Reset first, so that the Start scene loads on the cleared data.
            Player.Saves.ResetAllData();
            GameManager.Instance.LoadSceneWithProgress("Start");
        }
        else
        {
            // A server may quote what it was sent.
            Log.Info(code.Length > 0 ? call.Text.Replace(code, "***") : call.Text);
        }
    }

    [Popup(nameof(DeleteConfirmPopup))]
    private static DeleteConfirmPopup Layout()
    {
        var popup = Kit.Popup<DeleteConfirmPopup>("Delete account", 760, 520, Accent.Red);
        Node bar = popup.bar;
        bar.Picture("Chef", "ui/chef/sad", 230, 340).At(-226, -24);
        bar.Text("Warning", "All your progress will be lost for good.", TextStyle.Ink(27).Wrapped, 420, 76).At(116, 124);
        bar.Label("Hint", TextStyle.Body(23), 420, 56, Words.Of("Type {0} to confirm.", ConfirmationCode)).At(116, 52);
        popup.input_Code = bar.Field("Input_Code", "", 300).At(116, -14);
        bar.Button("Btn_Confirm", "Delete", Accent.Red, 300).At(116, -152).OnClick(popup.OnConfirmClick);
        popup.tip = bar.Text("Tip", "That is not the code.", TextStyle.Ink(22).In(Palette.Coral), 400).At(116, -76).Hidden().Node;
        return popup;
    }

    private void OnConfirmClick()
    {
        // An exact comparison: a space or a different case fails, shows the tip and sends nothing.
        if (input_Code.Text != ConfirmationCode)
        {
            tip.Visible = true;
            return;
        }

        AdLoading.ShowLoadAnim(Parent);
        StartRoutine(PostApple(new Uri(Outside.TeamServer.Address + "/app/auth/revoke")));
    }
}
