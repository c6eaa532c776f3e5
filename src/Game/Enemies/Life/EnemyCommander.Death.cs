/*
 * Runs everything that follows when an enemy's health falls below 1. Death stops the custom
 * routine, plays effects, summons followers, silences the muzzles and pays the hero, then marks
 * the enemy dead and switches off its areas. The object is not disposed of here: the commander's
 * job loop sees isDeath and returns it to the pool once its bullets are gone, except for a boss in
 * a boss room.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyCommander
{
    const float DeathShakePower = 10;

    public override void Death()
    {
        // A burn goes on hurting the body, which must not pay out twice.
        if (enemyData.isDeath)
            return;

        StopCustomAI();
        if (!IsBox)
            Explode();
        CameraCommander.MainShake(-MathF.PI / 2, DeathShakePower);
        if (!IsBox)
            SummonEnemiesWhenDeath();
        base.Death();
        StopShooterCoroutines();
        if (enemyData.isSummonedFromTutorial)
            Tutorial.OnSummonedEnemyDeath(enemyData);
        if (HeroManager.GetFirstHero() is { } hero)
            Reward(hero);

        // Set only after the summons and rewards, so code called above still sees a living enemy.
        // From here on the job loop stops running its action.
        enemyData.isDeath = true;
        // A boss in its boss room stays visible for its defeat.
        if (!IsBossAndIsThisRoomBossRoom)
            ShowBody(false);
        enemyData.enemyArea.enabled = false;
        enemyData.rigidArea.enabled = false;
        if (BossHud is { } hud && hud.GetBossBattleActive())
            hud.SetBossBattleActive(false);
    }

    public void SummonEnemiesWhenDeath()
    {
        if (!enemyData.CanSummonEnemiesAfterDeath)
            return;

        for (var count = 0; count < enemyData.EnemyCountToSummonAfterDeath; count++)
        {
            var record = new EnemySetData { position = enemyData.GroundPosition }
                .SetEnemyIndex(enemyData.EnemyIndexToSummonAfterDeath)
                .SetLevel(enemyData.charLevel);
            // Followers are made inactive and handed to the room. They take the dead enemy's level
            // and ground position, so several start at the same point.
            enemyData.room.AddEnemyFromSkill(
                EnemyManager.MakeEnemySummonFromEnemy(record, enemyData.room, active: false)
            );
        }
    }

    public void StopShooterCoroutines()
    {
        // Inactive children are included so that muzzles on a hidden figure are found too. An
        // enemy without an AnimMethod has nothing to stop.
        if (GetComponentInChildren<AnimMethod>(includeInactive: true) is not { } marks)
            return;

        foreach (var muzzle in marks.shooterArray)
            muzzle.StopAllRoutines();
        // An attack clip would play on unseen, and fire.
        enemyData.anim.Stop();
    }

    public void CountAchievementWhenDeath() { }

    void Explode()
    {
        var figure = enemyData.charFigure.dataCharacterFigure;
        if (TableText.IsUnset(figure.m_ExplosionResource))
            return;

        // A size of 0 in the table means unscaled, so 0 gives a 1 by 1 effect and 3 gives 3 by 3.
        var size = figure.m_ExplosionSize == 0 ? 1 : figure.m_ExplosionSize;
        EffectManager.MakeYExpandDispoableEffect(
            figure.m_ExplosionResource,
            enemyData.GroundPosition.ToCarpetPosV3(),
            new Vector3(size, size, 1)
        );
    }

    void Reward(HeroCommander hero)
    {
        // This comes before the booty check, so kills without booty heal too. The division is
        // integral: 250 maximum health heals 2, and less than 100 heals 0.
        if (AbilityDataHelper.GetUpgradeLevel(AbilityType.HealOnKill) == 1)
            hero.AddToHP(hero.heroData.maxHp / 100);
        if (!GivesBooty() || FindRewardRow() is not { } reward)
            return;

        // A level gained once the run is won would only cover the boss's defeat with a choice that no longer counts.
        if (enemyData.room == null || !enemyData.room.IsRunWonAtDeathOf(enemyData))
            hero.AddExp(reward.m_RewardEXP);
        hero.heroData.accountExp += reward.m_RewardAccountEXP;
        reward.MakeLootObjects(this, enemyData.GroundPosition);
    }

    /// <summary>
    /// A boss with its own reward list is excluded here, and one without it pays only in Story
    /// mode. A reward link of 0 means no reward.
    /// </summary>
    bool GivesBooty() =>
        !GameStageManager.MODE_CannotGetBooty
        && !IsBox
        && enemyData.dataRewardListBoss is not { Count: > 0 }
        && (!enemyData.isBoss || GameStageManager.gameMode == GameStageManager.GameMode.Story)
        && enemyData.dataCharacterMonster.m_Link_Reward != 0;

    Data_Character_MONSTER_RewardRow? FindRewardRow()
    {
        var monster = enemyData.dataCharacterMonster;
        // Group and level must both match exactly, and the first match wins. Without one, the
        // error is logged and Reward gives neither experience nor loot.
        foreach (var row in TableManager._DATA_CHARACTER_MONSTER_REWARD.m_Data.Values)
            if (row.m_MonsterGroup == monster.m_Link_Reward && row.m_MonsterLevel == enemyData.level)
                return row;

        Log.Error(
            $"[Error] DATA_CHARACTER_MONSTER_REWARD에 그룹 인덱스 {monster.m_Link_Reward}, 몬스터 레벨 {enemyData.level}에 해당하는 데이터가 없습니다.\n(처치한 몬스터의 고유 인덱스 : {monster.m_UniqueIndex})"
        );
        return null;
    }
}
