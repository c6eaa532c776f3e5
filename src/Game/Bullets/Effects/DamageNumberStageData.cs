namespace Vexlane.Game.Bullets;

/// <summary>What one floating number shows.</summary>
public sealed class DamageNumberStageData
{
    public BattleCharData battleCharData = null!;
    public int damage;
    public bool isCritical;
    public bool isHeal;
}
