namespace Tautline.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Writes to the log of whoever hosts the world.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.Log?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => World.Current.Host.Log?.Invoke(LogLevel.Error, message);
}
