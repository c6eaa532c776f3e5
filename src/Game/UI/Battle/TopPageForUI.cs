/*
 * Gives access to the battle's timers and guide list; the arcade timer is looked up on first use
 * and then kept.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The battle's top page.</summary>
public sealed class TopPageForUI : Behaviour
{
    public ImagineBaltteTimerForUI imagineBattleTimer = null!;
    public GuideListForUI guideList = null!;

    public ArcadeModeTimer ArcadeModeTimer =>
        field != null ? field : field = this.FindWidget<ArcadeModeTimer>("Arcade_UI_Top01/Timer")!;

    public void SetItemDataOfItemIconGuns() => throw new NotImplementedException();
}
