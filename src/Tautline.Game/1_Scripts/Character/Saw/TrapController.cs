namespace Tautline.Game;

/// <summary>Spikes, which do nothing but wait to be touched.</summary>
public sealed class TrapController : CollideBase;
