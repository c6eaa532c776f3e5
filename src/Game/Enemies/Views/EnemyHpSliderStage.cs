namespace Vexlane.Game.Enemies;

/// <summary>Holds a bar for each enemy of the hero's room.</summary>
public sealed class EnemyHpSliderStage : Behaviour, IAutoStage<BattleCharData>
{
    // The stage is off between battles, so it may be used before it has been created.
    AutoStageDelegate<EnemyHpSlider, BattleCharData> autoStageDelegate => field ??= new(Transform, EnemyHpSlider.Rent);

    /// <summary>
    /// Hides the bars while a page of the run's menu lies over the battle, which they would otherwise be drawn over.
    /// </summary>
    public bool covered
    {
        get;
        set
        {
            field = value;
            if (GetComponent<Panel>() is { } panel)
                panel.Alpha = value ? 0 : 1;
        }
    }

    public void SetStagingDatas(List<BattleCharData> datas) => autoStageDelegate.SetStagingDatas(datas);

    public List<BattleCharData> GetStagingDatas() => autoStageDelegate.GetStagingDatas();

    /// <summary>A boss with an entrance is left out, because that brings up the HUD's bar.</summary>
    public void UpdateAutoStage()
    {
        if (HeroManager.GetFirstHero() is { } hero)
            SetStagingDatas([.. hero.heroData.room.enemyDataList.Where(enemy => !enemy.canPlayStartAnim)]);
    }
}
