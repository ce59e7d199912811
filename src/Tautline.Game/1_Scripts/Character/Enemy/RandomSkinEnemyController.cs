/*
 * Draws a skin that differs from the one remembered in the enemy's slot, then stores and saves it.
 */
namespace Tautline.Game;

/// <summary>Gives an enemy another face each time its level is played again.</summary>
public sealed class RandomSkinEnemyController : Component
{
    public const int Skins = 5;

    public int indexRandom;

    private int id;

    public void SetUpRandomSkin(int Id)
    {
        id = Id;
        Player.instance.playerData.listIndexSkinEnemy[id] = indexRandom = RandomSkinEnemy();
        Player.instance.SavePlayer();
    }

    private int RandomSkinEnemy()
    {
        int skin;
        // With 3 remembered, draws repeat until 1, 2, 4 or 5 comes up.
        do
            skin = Rng.Cosmetic.Between(1, Skins);
        while (skin == Player.instance.playerData.listIndexSkinEnemy[id]);
        return skin;
    }
}
