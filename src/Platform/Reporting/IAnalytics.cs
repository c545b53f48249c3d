namespace Rivuzav.Platform;

/// <summary>The cloud's event analytics.</summary>
public interface IAnalytics
{
    /// <summary>A parameter's value is a text or a real number.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
