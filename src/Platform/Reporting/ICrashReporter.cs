namespace Rivuzav.Platform;

/// <summary>Records the exceptions that nothing caught.</summary>
public interface ICrashReporter
{
    void ReportUncaughtAsFatal();
}
