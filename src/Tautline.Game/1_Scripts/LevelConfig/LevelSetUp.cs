namespace Tautline.Game;

/// <summary>The level templates of every mode, indexed by level number; entry 0 is never chosen.</summary>
public sealed class LevelSetUp : Component
{
    public required List<Template> levelMap;
    public required Template level_Map_PVP;
    public required List<Template> levelMapEvent;
    public required List<Template> levelMapSpecial;
}
