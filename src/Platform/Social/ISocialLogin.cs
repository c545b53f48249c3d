namespace Rivuzav.Platform;

/// <summary>The social network's client.</summary>
public interface ISocialLogin
{
    bool IsStarted { get; }

    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? CurrentToken { get; }

    /// <summary><paramref name="gameShown"/> hears false when the client covers the game, and true when it leaves.</summary>
    void Start(Action finished, Action<bool> gameShown);

    void Activate();

    void GetAppLink(Action<string?> answered);

    /// <summary>Answers with whether the player cancelled and an error text; success shows in the token.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<bool, string> answered);
}
