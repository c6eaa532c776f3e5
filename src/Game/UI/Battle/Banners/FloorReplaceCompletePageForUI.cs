namespace Vexlane.Game.UI.Battle;

/// <summary>Tells the player that the floor has been laid out anew, and lets the run go on.</summary>
public sealed class FloorReplaceCompletePageForUI : PageForUI
{
    public Label labelTitle = null!;

    public override void Init() =>
        labelTitle.Text = "relocation_complete".AsKey().Replace("#1", $"{GameStageManager.floor}");

    public void GameStartBtn()
    {
        Time.Scale = 1;
        Close();
    }
}
