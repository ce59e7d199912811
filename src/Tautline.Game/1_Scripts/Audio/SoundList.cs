/*
 * Names the clips that callers hand to SoundManager, which passes the text to AudioClip.Find and
 * logs a path that finds nothing. A constant is either a complete path or a prefix; a prefix that
 * ends a file name short of its number goes with a count to SoundManager.PlayVariant, which joins
 * the two parts with no separator of its own. A path must therefore match the stored name exactly,
 * in spelling, spaces and underscores, and a count must change together with the numbered clips.
 */
namespace Tautline.Game;

/// <summary>The resource paths of all sounds. A sound with variants is a prefix: the caller appends a number from 1.</summary>
public static class SoundList
{
    // Music
    public const string BackGroundMusic = "Sound/BackGround/BGM";
    public const string BackGroundMusicGameSpecial = "Sound/BackGround/BGM_GameSpecial";
    public const string BackGroundMusicGameEvent = "Sound/BackGround/BGM_GameEvent";
    /// <summary>
    /// Kept under the UI folder, unlike the other music, so a search of BackGround does not find
    /// it.
    /// </summary>
    public const string BackGroundMusicNewSkin = "Sound/UI/Twinkle_LapLanh";

    // Screens
    public const string Win = "Sound/UI/win";
    public const string Failed = "Sound/UI/failed";
    /// <summary>
    /// SoundManager.PlayClickSound plays this through PlaySoundClick, which skips the check for the
    /// Free state, so it is also heard behind the home screen where PlaySound keeps quiet.
    /// </summary>
    public const string Click = "Sound/UI/click";
    public const string Coin_Collected = "Sound/UI/Coin_Collect";
    public const string ShowScreenNewSkin = "Sound/UI/Wow";
    public const string FightStartGame = "Sound/UI/Fight";
    public const string LoseEvent = "Sound/UI/Lose_Event/LoseEvent";

    /// <summary>Followed by the number of kills in the streak, 2 to 6.</summary>
    public const string Combo_Main_ = "Sound/GameManager/UI_combos_";

    // Hero
    public const string Main_Death = "Sound/Character/Death/main_death_";
    /// <summary>
    /// Goes with Main_Death: a count of 3 lets PlayVariant ask for main_death_1 to main_death_3.
    /// </summary>
    public const int MainDeathCount = 3;
    public const string Foot_Landing = "Sound/Character/Landing/Foot_Landing_";
    public const int footCount = 3;
    /// <summary>
    /// A prefix without a closing underscore, so with ThrowCount the names run from throw1 to
    /// throw13.
    /// </summary>
    public const string Throw = "Sound/Character/Throw/throw";
    public const int ThrowCount = 13;
    public const string AttackGameSpecial = "Sound/Character/AttackGameSpecial/main_attack_";
    public const int AttackGameSpecialCount = 4;

    // Guards
    public const string EnemyDie = "Sound/Enemy/Death/enemy_death_";

    /// <summary>How many variants each of the two enemy death sounds has.</summary>
    public const int Number = 5;
    /// <summary>
    /// Shares its file stem with EnemyDie but lies in a subfolder of its own; Number is the count
    /// for both.
    /// </summary>
    public const string EnemyDieGameSpecial = "Sound/Enemy/Death/GameSpecial/enemy_death_";
    public const string EarnGif = "Sound/Enemy/Gif/EarnGifBox";

    // Cain
    public const string Devuzez_Cain_ = "Sound/Enemy/Cain/devuzez_Cain_";
    public const string Devuzez_Death = "Sound/Enemy/Cain/devuzez_death";
    /// <summary>
    /// No count stands beside this prefix, so a caller has to bring its own number.
    /// </summary>
    public const string Devuzez_Tele_ = "Sound/Enemy/Cain/devuzez_tele_";

    // Zoru
    public const string Zoru_Clap_ = "Sound/Enemy/Zoru/zoru clap ";
    /// <summary>
    /// The closing space is part of the file name: variant 2 is "zoru hurt 2", and trimming the
    /// constant would break the lookup.
    /// </summary>
    public const string Zoru_Hurt_ = "Sound/Enemy/Zoru/zoru hurt ";
    public const int zoruHurt_Count = 2;
    public const string Zoru_Roar_ = "Sound/Enemy/Zoru/zoru roar ";
    public const int zoruRoar_Count = 4;
    public const string Zoru_FootStep_ = "Sound/Enemy/Zoru/Zoru_footstep_";
    public const int zoruFootStep_Count = 2;
    /// <summary>
    /// A complete path, to be played without a number, though it has a space where the prefixes
    /// above have one too.
    /// </summary>
    public const string zoru_Death = "Sound/Enemy/Zoru/zoru death";

    // Zorar
    public const string zorar_Death = "Sound/Enemy/Zorar/zorar_death";
    public const string zorar_Footstep_ = "Sound/Enemy/Zorar/zorar_footstep_";
    public const int zorar_FootStep_Count = 3;
    public const string zorar_Idle_ = "Sound/Enemy/Zorar/zorar_idle_";
    /// <summary>
    /// The upper number for zorar_Idle_, which gives zorar_idle_1 and zorar_idle_2.
    /// </summary>
    public const int zorar_Idle_Cound = 2;
    public const string zorar_Pain_ = "Sound/Enemy/Zorar/zorar_pain_";
    public const int zorar_Pain_Count = 2;
    public const string zorar_Stun = "Sound/Enemy/Zorar/zorar_stun";
    public const string zorar_Wall_Impact_ = "Sound/Enemy/Zorar/zorar_wall_impact_";
    public const int zorar_Wall_Impact_Count = 2;

    // Vudir
    public const string Vudir_Attack = "Sound/Enemy/Vudir/vudir_attack";
    public const string Vudir_Charge = "Sound/Enemy/Vudir/vudir_charge";
    public const string Vudir_Death = "Sound/Enemy/Vudir/vudir_death";
    public const string Vudir_Footstep_ = "Sound/Enemy/Vudir/vudir_footstep_";
    public const int Vudir_Footstep_Count = 2;
    public const string Vudir_Idle = "Sound/Enemy/Vudir/vudir_idle";
    /// <summary>
    /// Unlike the footsteps, this prefix has no count here, so the range is up to the caller.
    /// </summary>
    public const string Vudir_Pain_ = "Sound/Enemy/Vudir/vudir_pain_";
    public const string Vudir_Wall_Impact_ = "Sound/Enemy/Vudir/vudir_wall_impact_";

    // Props and hazards
    public const string GlassBrocken = "Sound/Enviroment/glass_crash_";
    public const int GlassBrockenCount = 3;
    public const string Wood_Crash = "Sound/Enviroment/wood_crash_";
    public const int Wood_CrashCount = 4;
    /// <summary>
    /// Ends in a space like the Zoru prefixes, so the first variant is "wooden bridge break 1".
    /// </summary>
    public const string Wooden_Bridge_Break = "Sound/Enviroment/wooden bridge break ";
    public const int Wooden_Bridge_BreakCount = 3;
    public const string Bomb_Explosion = "Sound/Enemy/Boom/bombExplosion_";
    /// <summary>
    /// Belongs to Bomb_Explosion, in spite of the different name: bombExplosion_1 and
    /// bombExplosion_2.
    /// </summary>
    public const int BoomCount = 2;
    /// <summary>
    /// Played as it stands by Boom2HeadsController; the closing 0 is part of the path, not a place
    /// for a variant number.
    /// </summary>
    public const string Boom2Heads = "Sound/Enemy/Boom/bubble_attack_0";
    public const string CloseTheDoor = "Sound/Enviroment/Gate";

    // Clips of objects that carry an audio source of their own
    public const string RocketExplosion = "Sound/Enemy/Boom/rocket_explosion";
    /// <summary>
    /// SoundManager.PlayOwn starts a source that holds its own clip, and heeds the effects switch
    /// but not the game state.
    /// </summary>
    public const string Boom2HeadsExplosion = "Sound/Enemy/Boom/bubble_explosion";
    public const string ZoruBulletBlast = "Sound/Enemy/Zoru/zoru_bullet_blast";

    /// <summary>A loop.</summary>
    public const string CainGlobeFlight = "Sound/Enemy/Cain/globe_flight";

    /// <summary>A loop.</summary>
    public const string ZoruBulletFlight = "Sound/Enemy/Zoru/zoru_bullet_flight";

    /// <summary>The laser's beam; a loop.</summary>
    public const string Laze = "Sound/Enviroment/Laze";
}
