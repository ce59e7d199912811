namespace Tautline.Game.Templates;

/// <summary>A quarter of the clockwork city. Each has a sheet of its name in <c>content/art/scenery</c>.</summary>
public enum District
{
    Rooftops,
    Foundry,
    Gardens,
    Belfry,
    Observatory,

    /// <summary>Where the missions are set.</summary>
    Vault,

    /// <summary>Where the special levels are set.</summary>
    Arcade,

    /// <summary>Where duels are fought.</summary>
    Ring,
}
