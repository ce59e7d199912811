namespace Tautline.Game;

/// <summary>The two guns that a gunner's hand is made with, of which he keeps the one he is named for.</summary>
public static class Guns
{
    public const string Ak = "ak";
    public const string Uzi = "uzi";

    /// <summary>Throws the other gun away, and gives the kept one to the rag-doll to drop at death.</summary>
    public static void KeepGun(this EnemyBase guard, string nameTypeEnemy, BoneFollower ak, BoneFollower uzi)
    {
        (BoneFollower kept, BoneFollower thrown) = nameTypeEnemy == Ak ? (ak, uzi) : (uzi, ak);
        thrown.Object.Destroy();
        guard.ragDoll2DController._WeaponBoneFollower = kept;
    }
}
