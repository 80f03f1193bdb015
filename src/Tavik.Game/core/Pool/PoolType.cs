/*
 * Names the kinds of object that can be pooled and maps each to the folder its templates are
 * loaded from. ObjectPoolManager puts that folder before a template's name when it first meets the
 * name, so a Boom called "X" loads from "Prefabs/Buff/X".
 */
namespace Tavik.Game.Core;

/// <summary>The kinds of pooled object. Each has its templates in one folder.</summary>
public static class PoolType
{
    public const string PlayerBullet = "PlayerBullet";
    public const string PlayerBulletSplinter = "PlayerBulletSplinter";
    public const string EnemyBullet = "EnemyBullet";
    public const string EffectEnemyDead = "EffectEnemyDead";
    public const string Boom = "Boom";
    public const string Buff = "Buff";
    public const string EnemyPortal = "EnemyPortal";
    public const string Enemy = "Enemy";
    public const string EnemyBloodEffect = "EnemyBloodEffect";
    public const string Drop = "RewardsItemIconInStage_Drop";
    public const string Effect = "Effect";

    /// <summary>
    /// Kinds may share a folder, so it does not identify the kind. A new constant needs an arm here
    /// too, or the first spawn of that kind throws.
    /// </summary>
    public static string FolderOf(string type) => type switch
    {
        PlayerBullet or PlayerBulletSplinter => "Prefabs/Bullet_Player/",
        EnemyBullet => "Prefabs/Bullet_Enemy/",
        EffectEnemyDead => "Prefabs/BulletToWall/",
        Boom or Buff => "Prefabs/Buff/",
        EnemyPortal or EnemyBloodEffect => "Prefabs/Other/",
        Enemy => "Prefabs/Enemy/",
        Drop => "Prefabs/Item/",
        Effect => "Prefabs/Effect/",
        _ => throw new MissingResourceException($"The pool has no kind '{type}'."),
    };
}
