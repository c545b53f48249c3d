namespace Rivuzav.Platform;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
