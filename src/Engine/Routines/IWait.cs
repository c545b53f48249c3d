namespace Rivuzav.Engine;

/// <summary>Something that a routine can yield in order to wait for it, such as a request.</summary>
public interface IWait
{
    bool IsDone { get; }
}
