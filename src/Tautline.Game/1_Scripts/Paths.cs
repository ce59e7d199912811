/*
 * Gathers resource paths as constants, so that each is spelled in one place. The compiler can't
 * check them against the resources: renaming or moving a template means changing its string here
 * too.
 */
namespace Tautline.Game;

/// <summary>The resource paths of the templates that components instantiate while the game runs.</summary>
public static class Paths
{
    public const string Services = "Services";

    public const string Arrow = "Draw/Arrow";
    public const string AimingRig = "Draw/---Draw---";
    public const string PointDestination = "Draw/Point/PointDestination";
    /// <summary>
    /// The string has to match the resource's own spelling, whatever the constant is called.
    /// </summary>
    public const string PointLimit = "Draw/Point/Point_Litmit";

    public const string BloodExplosion = "Enemy/BloodExplosion";
    public const string Tentacles = "Enemy/Boss_3/Tentacles";

    public const string IconEnemyNone = "Ui/Playing/icon_EnemyNone";
    public const string IconEnemyBoss = "Ui/Playing/icon_EnemyBoss";
    public const string CoinUi = "Ui/Win/CoinUi";
    public const string UiSkin = "Ui/Shop/UiSkin";
    public const string ItemLevelEvent = "Ui/Event/item_Level_Event";
    public const string ItemLevelSpecial = "Ui/Special/item_Level_Special";
}
