namespace Tautline.LocalServices;

/// <summary>The files of the data folder through which a person can watch and steer the stand-ins.</summary>
public static class DataFiles
{
    public const string Analytics = "analytics.jsonl";
    public const string Attribution = "attribution.jsonl";
    public const string RemoteConfig = "remote-config.json";
    public const string Reminders = "reminders.json";
}
