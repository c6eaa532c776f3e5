/*
 * Names the choices that a bullet's row and script work with, and opens part of the bullet's state
 * to modifiers. The IModifiable members are implemented explicitly, so they are reached through
 * the interface and not on a Bullet itself. They write straight to the fields that the collision
 * code reads, so a change counts from the next contact.
 */
namespace Vexlane.Game.Bullets;

public sealed partial class Bullet
{
    /// <summary>What the bullet's position is measured from.</summary>
    public enum OriginType
    {
        ShotPosition,
        ShotTransform,
        ShotCharTransform,
    }

    /// <summary>
    /// Cast from the row's number, so the order is part of the table's format: 0 explodes, 1
    /// pierces, 2 reflects.
    /// </summary>
    public enum EnemyCollideType
    {
        ImmExplode,
        Pierce,
        Reflect,
    }

    /// <summary>
    /// Also cast from the row, but numbered differently from EnemyCollideType: 1 is NotUse here.
    /// </summary>
    public enum WallCollideType
    {
        ImmExplode,
        NotUse,
        Reflect,
    }

    /// <summary>What steers the bullet.</summary>
    public enum AngleType
    {
        Custom,
        FromOrigin,
        ToNearestEnemy,
    }

    public enum FigureAngleType
    {
        AlwaysZero,
        FollowBulletAngle,
        FollowOriginAngle,
        AutoRotate,
    }

    /// <summary>What happens when the durability has run out.</summary>
    enum ExplodePlayType
    {
        Break,
        SwitchScript,
        AddScript,
    }

    /// <summary>What a modifier may change in a bullet that has just started.</summary>
    public interface IModifiable
    {
        float RadAngle { get; set; }
        float PowerMult { get; set; }
        int EnemyDurability { get; set; }
        int WallDurability { get; set; }
        EnemyCollideType EnemyCollideType { get; set; }
        WallCollideType WallCollideType { get; set; }
    }

    float IModifiable.RadAngle
    {
        get => radAngle;
        set => radAngle = value;
    }

    float IModifiable.PowerMult
    {
        get => powerMult;
        set => powerMult = value;
    }

    int IModifiable.EnemyDurability
    {
        // Covers only the hits reserved for targets; the common durability is left alone.
        get => enemyHitDurability;
        set => enemyHitDurability = value;
    }

    int IModifiable.WallDurability
    {
        get => wallHitDurability;
        set => wallHitDurability = value;
    }

    EnemyCollideType IModifiable.EnemyCollideType
    {
        get => enemyCollideType;
        set => enemyCollideType = value;
    }

    WallCollideType IModifiable.WallCollideType
    {
        get => wallCollideType;
        // Passes through the property's setter, so NotUse is logged here as well.
        set => wallCollideType = value;
    }
}
