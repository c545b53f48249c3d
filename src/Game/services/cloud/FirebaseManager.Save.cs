namespace Rivuzav.Services;

public static partial class FirebaseManager
{
    private const string path = "users";
    private const string GameChild = "gameData";
    private const string AccountChild = "accountData";
    private const string GiftChild = "giftData";
    private const string TimeChild = "timeData";

    /// <summary>The user whose cloud copy is known, in this run, to hold no more keys than the local save.</summary>
    private static string? mergedUser;

    private static SaveManager Saves => GameManager.Instance.SaveManager;

    /// <summary>Uploads the save for the current social login, if there is one.</summary>
    /// <param name="afterReset">The player has deleted the account, so the cloud copy goes whatever it holds.</param>
    public static void UpdateUserData(bool afterReset = false)
    {
        if (mDatabase is null || Outside.Social.CurrentToken is not { UserId: var userId } || !IsUsable(userId))
        {
            return;
        }

        if (afterReset)
        {
            mergedUser = userId;
        }

        DebugMgr.Log("UpdateUserData " + userId);
        writeNewUser(userId);
    }

    /// <summary>Uploads the four main records, unless that could overwrite a copy that has not been looked at.</summary>
    public static void writeNewUser(string userId)
    {
        if (mDatabase is null)
        {
            Log.Info("Database is null");
            return;
        }

        if (userId != mergedUser)
        {
            return;
        }

        (string Child, string Json)[] records =
        [
            (GameChild, SaveJson.Write(Saves.GameData)),
            (AccountChild, SaveJson.Write(Saves.AccountData)),
            (GiftChild, SaveJson.Write(Saves.GiftData)),
            (TimeChild, SaveJson.Write(Saves.TimeData)),
        ];
        if (!IsReadable(records))
        {
            return;
        }

        foreach ((string child, string json) in records)
        {
            mDatabase.Write($"{path}/{userId}/{child}", json);
        }

        Log.Info("Update Data");
    }

    /// <summary>Keeps whichever copy has more keys, the local one on a tie, and then completes, whatever happened.</summary>
    public static void readUserData(string userId, Action? onComplete)
    {
        if (mDatabase is null || !IsUsable(userId))
        {
            onComplete?.Invoke();
            return;
        }

        mergedUser = null;
        mDatabase.Read($"{path}/{userId}", children => App.Post(() =>
        {
            Guard.Run(() => Merge(userId, children));
            onComplete?.Invoke();
        }));
    }

    /// <summary>A copy that a later read would refuse is never uploaded over one that it would take.</summary>
    private static bool IsReadable((string Child, string Json)[] records)
    {
        Type[] types = [typeof(GameProgressData), typeof(AccountData), typeof(GiftData), typeof(TimeData)];
        try
        {
            for (int i = 0; i < records.Length; i++)
            {
                SaveJson.Read(records[i].Json, types[i]);
            }

            return true;
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"The save is not uploaded, since the cloud copy could not be read back: {refusal.Message}");
            return false;
        }
    }

    private static bool IsUsable(string userId)
    {
        bool isName = CloudPath.IsName(userId);
        if (!isName && userId.Length > 0)
        {
            Log.Warning("The social login's user id is not a plain name, so there is no cloud copy.");
        }

        return isName;
    }

    private static void Merge(string userId, IReadOnlyDictionary<string, string>? children)
    {
        if (children is null)
        {
            Log.Warning("取数据失败 task.IsFaulted!!");
            return;
        }

        Log.Info("取数据成功 task.IsCompleted!!");
        Log.Info(children.Count == 0 ? "数据为空" : "进行同步");
        bool hasProgress = children.ContainsKey(GameChild);
        bool isRestored;
        try
        {
            isRestored = hasProgress && RestoreIfAhead(children);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The cloud copy cannot be read, so it and the local save are left alone: {damage.Message}");
            return;
        }

        mergedUser = userId;
        if (children.Count == 0 || (hasProgress && !isRestored))
        {
            writeNewUser(userId);
        }
    }

    private static bool RestoreIfAhead(IReadOnlyDictionary<string, string> children)
    {
        string Json(string child) => children.GetValueOrDefault(child) ?? throw new InvalidDataException($"{child} is missing.");

        var game = SaveJson.Read<GameProgressData>(Json(GameChild));
        var account = SaveJson.Read<AccountData>(Json(AccountChild));
        var gifts = SaveJson.Read<GiftData>(Json(GiftChild));
        var times = SaveJson.Read<TimeData>(Json(TimeChild));
        if (game.keyCount <= Saves.GameData.keyCount)
        {
            return false;
        }

        Saves.Restore(game, account, gifts, times);
        Log.Info("同步完成");
        return true;
    }
}
