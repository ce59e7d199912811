using Tautline.Engine;
using Tautline.Engine.Storage;

namespace Tautline.Desktop;

/// <summary>
/// The log of this launch, in the data folder, with the log of the launch before beside it: a player who launches again to
/// report what went wrong still has it. Errors go to the console as well.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "tautline.log";
    public const string PreviousFileName = "tautline.previous.log";

    private readonly TextWriter console;
    private StreamWriter? writer;

    public LogFile(string folder, TextWriter? console = null)
    {
        this.console = console ?? Console.Error;
        Path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            this.console.WriteLine(
                $"The data folder {folder} cannot be made, so neither progress nor settings nor the log will be kept: "
                + error.Message);
            return;
        }

        KeepPrevious(System.IO.Path.Combine(folder, PreviousFileName));
        try
        {
            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            this.console.WriteLine($"The log {Path} cannot be written, so this launch keeps none: {error.Message}");
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            console.WriteLine(message);
        try
        {
            writer?.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}"));
        }
        catch (IOException)
        {
            // A full disk must not stop the game.
            writer = null;
        }
    }

    public void Dispose() => writer?.Dispose();

    /// <summary>Only the one launch before is kept, in place of the one before it, so the logs never pile up.</summary>
    private void KeepPrevious(string previous)
    {
        if (!File.Exists(Path))
            return;
        try
        {
            File.Move(Path, previous, overwrite: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            console.WriteLine($"The log of the last launch could not be kept as {previous}, and is replaced: {error.Message}");
        }
    }
}
