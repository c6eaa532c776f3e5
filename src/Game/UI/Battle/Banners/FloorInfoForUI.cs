/*
 * Shows one of two contents for two seconds: the one with the boss while an imagine battle is set,
 * otherwise the plain one. Open stores the floor for Init to look up, and OnFrame counts the time
 * down and closes the banner.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The banner that names a floor as it begins. It counts game time, and the back key ignores it.</summary>
public sealed class FloorInfoForUI : OpenCloseableUI
{
    const float ShowSeconds = 2;

    public FloorInfoContent floorInfoContentWithoutBoss = null!;
    public FloorInfoContent floorInfoContentWithBoss = null!;

    int floor;
    float remainTime;

    public void Open(int floor)
    {
        this.floor = floor;
        Open();
    }

    /// <summary>
    /// Does not call the base, so opening is no more than showing the body and running Init.
    /// </summary>
    public override void Open()
    {
        body.SetActive(true);
        Init();
    }

    public override void Init()
    {
        floorInfoContentWithoutBoss.Hide();
        floorInfoContentWithBoss.Hide();
        // Set before the row is looked up, so that a floor without a row still closes on time,
        // with both contents hidden.
        remainTime = ShowSeconds;
        if (TableManager._DATA_FLOOR_STARTINFO.GetRow(floor) is not { } row)
            return;

        if (GameStageManager.currentDataImagineBattle is { } battle)
            floorInfoContentWithBoss.Show(row.UI_FloorLabel(), battle.GetMonsterLevel(), row.m_BossImg);
        else
            floorInfoContentWithoutBoss.Show(row);
    }

    public override void Close() => body.SetActive(false);

    public override void OnCalledAsBackButtonEventTarget() { }

    protected override void OnFrame()
    {
        // The body is tested first, so that time is only counted while the banner shows.
        if (body.ActiveSelf && (remainTime -= Time.Delta) <= 0)
            Close();
    }
}
