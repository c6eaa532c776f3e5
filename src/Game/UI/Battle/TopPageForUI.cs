namespace Vexlane.Game.UI.Battle;

/// <summary>The battle's top page.</summary>
public sealed class TopPageForUI : Behaviour
{
    public ImagineBaltteTimerForUI imagineBattleTimer = null!;
}
