using System.Text.Json.Nodes;

namespace Tautline.LocalServices;

/// <summary>A file of JSON lines. When it is full it becomes the one older file that is kept, and a new one begins.</summary>
internal sealed class Journal(string fileName, LocalConsent consent)
{
    private const long MostBytes = 256 * 1024;

    private readonly string path = Desk.PathOf(fileName);
    private bool failing;

    public void Append(JsonObject entry)
    {
        if (!consent.AllowsRecords)
            return;
        entry.Insert(0, "time", Time.UtcNow);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, entry.ToJsonString() + "\n");
            failing = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Once is enough: every event that follows would say the same.
            if (!failing)
                Log.Error($"Could not write {path}: {error.Message}");
            failing = true;
        }
    }
}
