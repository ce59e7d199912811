/*
 * Opens the log before the game, so that an unexpected failure can be written there, and turns the
 * outcome into an exit code: 0 after a normal run, 2 without a display, 1 for other failures.
 */
using Tautline.Desktop;

// An empty variable counts as unset.
string dataFolder = Environment.GetEnvironmentVariable("TAUTLINE_DATA") is { Length: > 0 } chosen
    ? Path.GetFullPath(chosen)
    : Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tautline");

using var log = new LogFile(dataFolder);
try
{
    using var application = new Application(dataFolder, log, reminder: args is ["--reminder", var data] ? data : null);
    application.Run();
    return 0;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
catch (Exception error)
{
    log.Write(Tautline.Engine.LogLevel.Error, error.ToString());
    GameWindow.Report($"Tautline has to stop: {error.Message}\nThe details are in {log.Path}");
    return 1;
}
