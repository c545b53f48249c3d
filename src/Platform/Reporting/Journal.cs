using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rivuzav.Platform;

/// <summary>What real services would be sent, as JSON lines. A full file replaces the one older file that is kept.</summary>
internal sealed class Journal(string path, Worker worker)
{
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private bool hasWarned;

    /// <summary><paramref name="data"/> is written later, so the caller must not change it.</summary>
    public void Write(string service, string name, object? data = null)
    {
        DateTime time = Clock.UtcNow;
        worker.Run(() => Append(JsonSerializer.Serialize(new { time, service, name, data }, Format)));
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (LocalFiles.IsFailure(failure))
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"{path} cannot be written: {failure.Message}");
            }
        }
    }
}
