namespace Rivuzav.Platform;

/// <summary>Finds ads for unit ids.</summary>
public interface IAdService
{
    /// <summary>Comes before <see cref="Start"/>.</summary>
    void SetConsent(AdConsent consent);

    void Start(Action started);

    /// <summary>Answers once, with an ad or with null and the reason.</summary>
    void Load(AdKind kind, string unitId, Action<IAd?, string> answered);
}
