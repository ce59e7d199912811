namespace Tautline.Engine.Scenes;

/// <summary>The templates that can be reached by resource path.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> templates = [];

    public void Register(string path, Template template) => templates.Add(path, template);

    public Template Load(string path) =>
        templates.GetValueOrDefault(path) ?? throw new ContentException(path, "no template is registered under this path");
}
