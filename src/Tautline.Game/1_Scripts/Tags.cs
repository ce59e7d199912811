namespace Tautline.Game;

/// <summary>The tags by which a contact tells what it has met.</summary>
public static class Tags
{
    public const string Hero = "CharacterPlayer";
    public const string Enemy = "Enemy";
    public const string Untagged = SceneObject.Untagged;

    /// <summary>Ignored by projectiles.</summary>
    public const string Block = "Block";
    public const string Thorns = "ThornDew";

    /// <summary>Not a wall at all, but a piece that the thread passes and the hero smashes.</summary>
    public const string Breakable = "Wall";
    public const string Bullet = "Bullet";
    public const string GiftBox = "GifBox";
    public const string BoxRestDie = "BoxRestDie";
    public const string TwinBomb = "BoomEnemy_2";
    public const string BrokenWall = "Wall_Vo";

    public static void Become(this SceneObject sceneObject, string tag, int layer) =>
        (sceneObject.Tag, sceneObject.Layer) = (tag, layer);
}
