namespace Vexlane.Game.UI.Battle;

/// <summary>The panel that invites the player to watch a video.</summary>
public sealed class ShowAdAndGetItemPopUp_ViewAd : ShowAdAndGetItemPopUp_Content
{
    /// <summary>No video is played from this popup.</summary>
    public void ViewAd() { }
}
