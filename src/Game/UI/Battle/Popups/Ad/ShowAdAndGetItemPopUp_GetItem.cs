namespace Vexlane.Game.UI.Battle;

/// <summary>The panel that shows what a video has earned.</summary>
public sealed class ShowAdAndGetItemPopUp_GetItem : ShowAdAndGetItemPopUp_Content
{
    public override void Init(ShowAdAndGetItemPopUp showAdPopUp) => base.Init(showAdPopUp);
}
