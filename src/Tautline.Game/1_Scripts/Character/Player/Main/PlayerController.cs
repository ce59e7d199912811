namespace Tautline.Game;

/// <summary>The hero of the main levels, who strikes whatever he flies through and dies of a touch.</summary>
public sealed class PlayerController : CharacterBase;
