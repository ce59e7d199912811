using System.Xml.Linq;

namespace Tautline.Tools.Driving;

/// <summary>
/// A small level described in world units, which goes through the real loader as a Tiled map. Its floor is at y = 0.
/// </summary>
public sealed class Arena
{
    private readonly List<XElement> objects = [];

    public float Height { get; set; } = 8;

    /// <summary>The kind of the hero, and where his feet are.</summary>
    public (string Kind, Vector2 At) Hero { get; set; } = ("Hero", new(-1.5f, 0));

    public (string Name, object Value)[] HeroProperties { get; set; } = [];

    /// <summary>Adds a point object, and gives its id for links to it.</summary>
    public int Add(string kind, Vector2 at, params (string Name, object Value)[] properties) =>
        Add(kind, new Bounds(at, at), properties);

    public int Add(string kind, Bounds area, params (string Name, object Value)[] properties)
    {
        objects.Add(Element(objects.Count + 3, kind, area, properties));
        return objects.Count + 2;
    }

    public int Add(string kind, Vector2[] path, params (string Name, object Value)[] properties)
    {
        int id = Add(kind, path[0], properties);
        IEnumerable<Vector2> points = path.Select(point => ToPixels(point - path[0]));
        objects[^1].Add(new XElement(
            "polyline", new XAttribute("points", string.Join(' ', points.Select(p => $"{p.X.ToText()},{p.Y.ToText()}")))));
        return id;
    }

    /// <summary>A platform of the usual thickness, from one x to another, with its top at a height.</summary>
    public int Ledge(float left, float right, float top) => Add("Platform", new Bounds(new(left, top - 0.4f), new(right, top)));

    /// <summary>A dummy in a top corner, out of the way, who keeps the level from being won.</summary>
    public void Bystander()
    {
        Ledge(-2.5f, -1.7f, Height - 1.2f);
        Add("Dummy", new Vector2(-2.1f, Height - 1.2f));
    }

    public string ToMap() => new XElement(
        "map",
        Properties([("district", "Rooftops")]),
        new XElement(
            "objectgroup",
            Element(1, "Field", new Bounds(new(-2.5f, 0), new(2.5f, Height)), []),
            Element(2, Hero.Kind, new Bounds(Hero.At, Hero.At), HeroProperties),
            objects)).ToString();

    private static Vector2 ToPixels(Vector2 world) => new(MathF.Round(world.X * 100), MathF.Round(world.Y * -100));

    private static XElement Element(int id, string kind, Bounds area, (string Name, object Value)[] properties)
    {
        Vector2 corner = ToPixels(new Vector2(area.Min.X, area.Max.Y));
        Vector2 size = Vector2.Abs(ToPixels(area.Size));
        (string Name, object Value)[] attributes =
            [("id", id), ("type", kind), ("x", corner.X), ("y", corner.Y), ("width", size.X), ("height", size.Y)];
        return new XElement("object", attributes.Select(a => new XAttribute(a.Name, a.Value)), Properties(properties));
    }

    private static XElement Properties((string Name, object Value)[] properties) =>
        new("properties",
            properties.Select(p => new XElement("property", new XAttribute("name", p.Name), new XAttribute("value", p.Value))));
}
