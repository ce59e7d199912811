using Tautline.Engine;
using Tautline.Engine.Storage;

namespace Tautline.Desktop;

/// <summary>The log of this launch, in the data folder. Errors go to the console as well.</summary>
internal sealed class LogFile : IDisposable
{
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "tautline.log");
        try
        {
            Directory.CreateDirectory(folder);
            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Console.Error.WriteLine($"The data folder {folder} cannot be written, so progress will not be kept: {error.Message}");
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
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
}
