using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tautline.LocalServices;

/// <summary>The settings file of the services. The first launch writes it with its defaults, for a person to edit.</summary>
public sealed record LocalSettings
{
    public const string FileName = "services.json";

    internal static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public PublisherSettings Publisher { get; init; } = new();

    public Simulation Simulate { get; init; } = new();

    /// <summary>A file that cannot be understood is logged and left alone: someone may be editing it.</summary>
    public static LocalSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<LocalSettings>(File.ReadAllText(path), Json) ?? throw new JsonException("null");
            new LocalSettings().WriteTo(dataFolder);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Error($"{path} was ignored: {error.Message}");
        }

        return new LocalSettings();
    }

    public void WriteTo(string dataFolder) =>
        SafeFile.TryWrite(Path.Combine(dataFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Json));
}
