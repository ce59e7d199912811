/*
 * Parses the XML of a Tiled map into plain records, still in pixels, for LevelBuilder to turn into
 * pieces. Parse takes the map's own properties and the object elements at any depth, so layers and
 * groups leave no trace in the result. ReadObject wraps an object's XML attributes in a
 * MapProperties to use its number checks and its faults, which name the file and the object.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tautline.Game.Templates;

/// <summary>An object of a Tiled map, in the map's pixels, where y points down.</summary>
internal sealed record MapObject(
    int Id, string Kind, Vector2 Position, Vector2 Size, Vector2[] Polyline, Dictionary<string, string> Properties);

/// <summary>The object layers of a Tiled map.</summary>
internal sealed record TiledMap(Dictionary<string, string> Properties, List<MapObject> Objects)
{
    public static TiledMap Parse(string file, string text)
    {
        XElement map = Content.ParseXml(file, text);
        return new TiledMap(PropertiesOf(map), [.. map.Descendants("object").Select(element => ReadObject(file, element))]);
    }

    private static MapObject ReadObject(string file, XElement element)
    {
        // RejectUnasked is not called on these, so attributes that go unread here, such as a name,
        // are ignored.
        var attributes = new MapProperties(
            $"{file}, object {element.Attribute("id")?.Value}",
            element.Attributes().ToDictionary(a => a.Name.LocalName, a => a.Value));
        if (attributes.Float("rotation", 0) != 0)
            throw attributes.Fault("objects are not rotated; kinds that point somewhere have a property for it");
        // Points are offsets from the object's position, as in "0,0 120,-40"; Piece adds the
        // position later. An object without a polyline gets an empty array.
        string[] points =
            element.Element("polyline")?.Attribute("points")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

        // Tiled 1.9 alone calls an object's type its class.
        return new MapObject(
            attributes.Int("id", 1, int.MaxValue),
            attributes.Text("type", attributes.Text("class", string.Empty)),
            new Vector2(attributes.Float("x"), attributes.Float("y")),
            new Vector2(attributes.Float("width", 0), attributes.Float("height", 0)),
            [.. points.Select(ReadPoint)],
            PropertiesOf(element));

        Vector2 ReadPoint(string pair) =>
            pair.Split(',') is [var x, var y] && Number(x) is { } across && Number(y) is { } down
                ? new Vector2(across, down)
                : throw attributes.Fault($"\"{pair}\" is not a point");
    }

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : null;

    private static Dictionary<string, string> PropertiesOf(XElement owner)
    {
        Dictionary<string, string> properties = [];
        // Only direct children count, so a map does not pick up its objects' properties. Without a
        // value attribute the element's text is used, and a repeated name keeps its last value.
        foreach (XElement property in owner.Elements("properties").Elements("property"))
            properties[property.Attribute("name")?.Value ?? string.Empty] = property.Attribute("value")?.Value ?? property.Value;
        return properties;
    }
}
