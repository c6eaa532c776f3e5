/*
 * Sets up bullet tests: Open loads the scene, Fire makes a bullet at a muzzle of its own, and
 * Wall, Script and FollowUp add what the bullet may meet or obey. They all write to the shared
 * BulletManager, AreaManager and TableManager. Live therefore lists each Bullet the manager holds,
 * not just those from Fire.
 */
namespace Vexlane.Tests;

/// <summary>Fires bullets from the origin, and puts up walls.</summary>
static class ShootingRange
{
    public const int TestKey = 2900;
    public const int Orb = 2600;

    /// <summary>
    /// Offset along z from a bullet to its probe: Wall(0, 100, ...) centres its area on z = 55.
    /// </summary>
    const float ProbeDepth = -45;

    public static IEnumerable<Bullet> Live => BulletManager.bullets.OfType<Bullet>();

    public static void Open() => Scene.Load("range");

    public static Fighter Target(float x, float z = 0, int side = AreaType.Enemy) =>
        Fighter.Make(side, new Vector3(x, 0, z));

    /// <summary>
    /// The shooter is put on the side opposed to the target, 5000 back along z and so far from the
    /// origin.
    /// </summary>
    public static BulletExtraData Shot(int target = AreaType.Enemy) =>
        new(Target(0, -5000, target == AreaType.Enemy ? AreaType.Hero : AreaType.Enemy), target, 100, 1, false);

    /// <summary>
    /// Writes into the caller's row: its kind becomes Normal, and an index of 0 becomes Orb while
    /// another index is kept.
    /// </summary>
    public static Bullet Fire(
        Data_BulletRow row,
        float degrees = 0,
        float distance = 0,
        int target = AreaType.Enemy,
        Vector3 from = default,
        float turn = 0,
        List<IModifier<Bullet.IModifiable>>? modifiers = null
    )
    {
        (row.m_BulletKind01, row.m_BulletIndex01) = (
            BulletFigureKind.Normal,
            row.m_BulletIndex01 == 0 ? Orb : row.m_BulletIndex01
        );
        var muzzle = new SceneObject().Transform;
        muzzle.Position = from;
        return BulletManager.Make(
            row,
            new(muzzle, 0, 600, distance, turn, degrees, []),
            Shot(target),
            new(),
            modifiers
        );
    }

    /// <summary>The point is where a bullet is when its probe reaches the middle of the wall.</summary>
    public static void Wall(float x, float z, float width, float depth) =>
        AreaManager.MakeArea(new SceneObject(), AreaType.Wall, width, depth, new Vector2(x, z + ProbeDepth), null);

    public static void Script(int group, params (string Command, float Number, string Into)[] lines)
    {
        // Indexes count up from group * 100, so the third line of group 3 gets 302, and more than
        // 100 lines would run into the next group's indexes.
        foreach (var (i, line) in lines.Index())
            TableManager._DATA_BULLET_BEHAVIOR.Put(
                new Data_Bullet_BehaviorRow
                {
                    m_UniqueIndex = group * 100 + i,
                    m_Group = group,
                    m_Command = line.Command,
                    m_Number1 = line.Number,
                    m_String2 = line.Into,
                }
            );
    }

    /// <summary>A pattern of one slow, harmless bullet, to follow another.</summary>
    public static int FollowUp()
    {
        TableManager._DATA_BULLET_PATTERN.Put(
            new Data_Bullet_PatternRow
            {
                m_UniqueIndex = TestKey,
                m_Link_Bullet = 2602,
                m_Count = 1,
            }
        );
        return TestKey;
    }
}
