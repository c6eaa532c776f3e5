namespace Vexlane.Game.Bullets;

/// <summary>Makes the older bullet patterns from their rows.</summary>
public static class BulletPatternManager
{
    public static BulletPattern? Make(int index, BulletExtraData shot) => throw new NotImplementedException();
}
