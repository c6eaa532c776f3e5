namespace Vexlane.Game.Bullets;

/// <summary>What one floating number says, and over whom.</summary>
public sealed class DamageNumberStageData
{
    public BattleCharData battleCharData = null!;
    public int damage;
    public bool isCritical;
    public bool isHeal;
}
