namespace Rivuzav.Teams;

/// <summary>What every team screen needs: the player, the notices, and lists whose first child is their row template.</summary>
internal static class TeamScreens
{
    private const string OfflineText = "Unable to perform this in offline mode.Please connect to a network and restart the game.";

    public static TeamManager Server => TeamManager.Instance;

    public static UserInfo Me => UserManager.Instance.GetUserInfo();

    public static AccountData Account => Player.Account;

    /// <summary>Counted from 0, as a team's required level is.</summary>
    public static int CurrentLevel => Player.Level;

    public static Node Canvas => Scenes.Current!;

    public static string Words(string key) => LanguageMgr.Instance.GetStringByKey(key);

    public static void Toast(Node parent, string key) => AdLoading.ShowLoadingTip(parent, Words(key));

    public static void ToastFailure(Node parent) => Toast(parent, "Network request failed. Please try again later!");

    /// <summary>Replaces the spinner by the offline notice. Requests that fail together share one notice.</summary>
    public static TipPopup ShowOffline()
    {
        AdLoading.Close();
        string text = Words(OfflineText);
        TipPopup tip = Stage.FindAll<TipPopup>().Find(open => !open.IsClosing && open.m_content.Text == text)
            ?? Popups.Open<TipPopup>(Canvas);
        tip.SetTitle(Words("Notice"));
        tip.SetContent(text);
        return tip;
    }

    /// <summary>Gives up a popup that has nothing to show without the server.</summary>
    public static void CloseAsOffline(this PopupBase popup)
    {
        if (popup.IsOpen())
        {
            popup.OnCloseClick();
            ShowOffline();
        }
    }

    /// <summary>False once a screen, or the popup that it is part of, has begun to close: late replies leave it alone.</summary>
    public static bool IsOpen(this Component? screen) => screen && screen.Node.GetAbove<PopupBase>() is not { IsClosing: true };

    /// <summary>The root of the popup that a page or a row is part of. A notice there is neither clipped nor lined up.</summary>
    public static Node PopupRoot(this Component part) => part.Node.GetAbove<PopupBase>()?.Node ?? Canvas;

    public static T AddRow<T>(this ScrollView list, T template)
        where T : Component
    {
        Node row = template.Node.Copy(list.Content);
        row.Visible = true;
        return row.Need<T>();
    }

    public static void ClearRows(this ScrollView list)
    {
        foreach (Node row in list.Content.Children.Skip(1))
        {
            row.Hidden().Destroy();
        }
    }
}
