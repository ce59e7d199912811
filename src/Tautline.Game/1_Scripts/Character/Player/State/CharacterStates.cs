/*
 * Ties each state to the matching enter, update and exit operations of one character, which
 * ForwardingState receives as delegates. An operation that a hero overrides, such as
 * EnterClingWall, is the one that runs, because the delegate binds to the character's actual type.
 * The states add no fields, so lasting data belongs in the character.
 */
namespace Tautline.Game;

// The states of a character. What each does is up to the character's own operations.

public sealed class CharacterFreeState(CharacterBase character)
    : ForwardingState(character.EnterFree, character.UpdateFree, character.ExitFree);

public sealed class CharacterPrepareSwingState(CharacterBase character)
    : ForwardingState(character.EnterPrepareSwing, character.UpdatePrepareSwing, character.ExitPrepareSwing);

public sealed class CharacterSwingState(CharacterBase character)
    : ForwardingState(character.EnterSwing, character.UpdateSwing, character.ExitSwing);

public sealed class CharacterClingWallState : ForwardingState
{
    /// <summary>
    /// The landing sound belongs to construction, not to entering, so creating this state without
    /// changing to it would still be heard.
    /// </summary>
    public CharacterClingWallState(CharacterBase character)
        : base(character.EnterClingWall, character.UpdateClingWall, character.ExitClingWall) =>
        SoundManager.Instance.PlayVariant(SoundList.Foot_Landing, SoundList.footCount);
}

public sealed class CharacterAttackState(CharacterBase character)
    : ForwardingState(character.EnterAttack, character.UpdateAttack, character.ExitAttack);

public sealed class CharacterAttackSkinSpecialState(CharacterBase character)
    : ForwardingState(character.EnterAttackSkinSpecial, character.UpdateAttackSkinSpecial, character.ExitAttackSkinSpecial);

public sealed class CharacterDieState(CharacterBase character)
    : ForwardingState(character.EnterDie, character.UpdateDie, character.ExitDie);

public sealed class CharacterDieHealthState(CharacterBase character)
    : ForwardingState(character.EnterDieHealth, character.UpdateDieHealth, character.ExitDieHealth);

public sealed class CharacterWinState(CharacterBase character)
    : ForwardingState(character.EnterWin, character.UpdateWin, character.ExitWin);
