/*
 * Reads typed values out of string properties and keeps account of the names asked for. The
 * readers go through Ask, which notes the name, so that RejectUnasked can later report a property
 * that nothing read, such as a misspelt one. An absent value gives the fallback or, where there is
 * none, a fault; a malformed one is a fault even when a fallback exists.
 */
using System.Globalization;

namespace Tautline.Game.Templates;

/// <summary>
/// The custom properties of a map or of one of its objects. Each reader's last argument is the value for an absent one.
/// </summary>
public class MapProperties(string place, IReadOnlyDictionary<string, string> values)
{
    private readonly HashSet<string> asked = [];

    public ContentException Fault(string problem) => new(place, problem);

    public string Text(string name, string fallback) => Ask(name) ?? fallback;

    /// <summary>
    /// The invariant culture keeps the point as the decimal mark on every machine, and IsFinite
    /// turns away NaN and numbers too large for a float.
    /// </summary>
    public float Float(string name, float? fallback = null) => Ask(name) is not { } text ? fallback ?? throw Missing(name)
        : float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number
        : throw Fault($"\"{name}\" must be a number");

    public int Int(string name, int least, int most, int? fallback = null) =>
        Ask(name) is not { } text ? fallback ?? throw Missing(name)
        : int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most ? number
        : throw Fault($"\"{name}\" must be a whole number from {least.ToText()} to {most.ToText()}");

    public bool Bool(string name, bool fallback = false) => Ask(name) is not { } text ? fallback
        : bool.TryParse(text, out bool flag) ? flag
        : throw Fault($"\"{name}\" must be true or false");

    /// <summary>
    /// TryParse also accepts digits, so IsDefined is needed to refuse a number that no member has.
    /// </summary>
    public T Choice<T>(string name, T? fallback = null)
        where T : struct, Enum => Ask(name) is not { } text ? fallback ?? throw Missing(name)
        : Enum.TryParse(text, ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice
        : throw Fault($"\"{name}\" must be one of {string.Join(", ", Enum.GetNames<T>())}");

    internal void RejectUnasked()
    {
        if (values.Keys.FirstOrDefault(name => !asked.Contains(name)) is { } unknown)
            throw Fault($"unknown property \"{unknown}\"");
    }

    private string? Ask(string name)
    {
        asked.Add(name);
        return values.GetValueOrDefault(name);
    }

    private ContentException Missing(string name) => Fault($"\"{name}\" is missing");
}
