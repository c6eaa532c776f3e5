namespace Vexlane.Game.Combat;

/// <summary>Hears what happens to a fighting character.</summary>
public interface IBattleCharRecentDataGetter
{
    void RecentBCDisplacementMag(float distance);
    void RecentBCHpRate(float rate);
    void RecentBCMpRate(float rate);
    void BCDeath();
    void BCAttack();
    void BCBeaten();
}
