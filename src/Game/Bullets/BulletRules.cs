namespace Vexlane.Game.Bullets;

/// <summary>What scripted bullets and pattern bullets do alike.</summary>
static class BulletRules
{
    const string HitMessage = "HitByBullet";
    const string MissEffectPath = "Prefab/effect/fx_miss/fx_Miss";
    const float MissEffectHeight = 80.5f;
    const float WallMarkScale = 0.25f;
    const int SlowBulletsAbility = 18;
    const float SlowedSpeed = 0.8f;

    /// <summary>The layer that is drawn over the world.</summary>
    public static readonly int Layer = Layers.Named("Bullet");

    static long slowedReadAtStep = -1;
    static bool isSlowed;

    public static float SpeedFactor(BulletExtraData shot)
    {
        if (!shot.IsAimedAtHero)
            return 1;

        // Every enemy bullet asks on every step, so the hero's abilities are searched once for all of them.
        if (slowedReadAtStep != Time.StepCount)
            (isSlowed, slowedReadAtStep) = (AbilityDataHelper.GetUpgradeLevel(SlowBulletsAbility) > 0, Time.StepCount);
        return isSlowed ? SlowedSpeed : 1;
    }

    /// <summary>Delivers the hit, and only then asks whether the bullet is to count it as a miss and fly on.</summary>
    public static bool DeliverAndJudgeMiss(Area area, BulletHitData hit)
    {
        var receiver = area.messageReceiver;
        if (receiver == null)
            return false;

        receiver.SceneObject.SendMessage(HitMessage, hit);
        return receiver is BattleCharCommander character && character.battleCharData.MakeCapturedView().IsMiss();
    }

    public static void ShowMiss(Area area)
    {
        EffectManager.MakeInstantEffect(area.Transform.Position with { Y = MissEffectHeight }, MissEffectPath);
        if (area.messageReceiver is BattleCharCommander character)
            character.DoWhenMissed();
    }

    public static void ShowWallMark(Vector3 position) =>
        EffectManager.MakeHitEffect(position, Quaternion.Identity, Color.White, WallMarkScale);

    public static SceneObject ShowEffect(string path, Vector3 position) =>
        EffectManager.MakeYExpandDispoableEffectOrParticleEffectSelectByIsSpriteRendererExist(
            path,
            position,
            Vector3.Zero
        );
}
