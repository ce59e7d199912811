using System.Xml;
using System.Xml.Linq;

namespace Tautline.Engine.Storage;

/// <summary>A content file is missing or malformed. The message names the file and the place.</summary>
public sealed class ContentException(string place, string problem, Exception? cause = null)
    : Exception($"{place}: {problem}", cause);

/// <summary>The art, rigs, levels and sounds that ship beside the program.</summary>
public static class Content
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Folder, file);

    public static bool Has(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) =>
        Has(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, "the file is missing");

    /// <summary>The resource paths, in order and without their extension, of the files below a folder.</summary>
    public static IEnumerable<string> List(string folder, string extension) => !Directory.Exists(PathOf(folder)) ? [] :
        Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static XElement ReadXml(string file) => ParseXml(file, ReadText(file));

    public static XElement ParseXml(string file, string text)
    {
        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
