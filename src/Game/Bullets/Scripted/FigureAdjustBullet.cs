namespace Vexlane.Game.Bullets;

/// <summary>The holder of a scripted bullet's figure.</summary>
public sealed class FigureAdjustBullet : FigureAdjustYExpand
{
    public void ConstInit(Bullet bullet) => throw new NotImplementedException();
}
