/*
 * Turns the marks left on AnimMethod into bullets. Run fires the single mark first, then the
 * listed ones, clears both and calls the trigger action once. Fire looks up the pattern by link,
 * aims it from the muzzle and shoots, and may start the character's move pattern. The patterns
 * have to be supplied through SetBulletPatternDic beforehand; a link without one is logged and
 * skipped.
 */
namespace Vexlane.Game.Combat;

/// <summary>Fires the pattern bullets that clip events have marked on a character's <see cref="AnimMethod"/>.</summary>
public sealed class ShootAgent(BattleCharData battleCharData)
{
    const int MovesAtFirstShot = 2;

    /// <summary>Runs after each step that fired, until the skill ends.</summary>
    public Action? ActionShootTrigger;

    /// <summary>
    /// Read once at construction, so the action must already hold its move agent and AnimMethod,
    /// and later replacements there are not noticed.
    /// </summary>
    readonly MovePatternAgent movePatternAgent = battleCharData.battleCharAction!.movePatternAgent;
    Dictionary<int, BulletPattern?> ptnIDbplistIDDic = [];

    public AnimMethod animMethod { get; } = battleCharData.battleCharAction!.animMethod;

    public int targetAreaType { get; } = battleCharData.targetAreaID;

    public void SetBulletPatternDic(Dictionary<int, BulletPattern?> patterns) => ptnIDbplistIDDic = patterns;

    public void SetBulletPatternDic(IEnumerable<Data_OneShotPatternRow> rows, BulletExtraData shot)
    {
        ptnIDbplistIDDic = [];
        // Rows that name the same link share one pattern. Link 0 gets none.
        foreach (var (link, _) in rows.Where(row => row.m_NewPattern == 0).SelectMany(SkillRows.Slots))
        {
            if (link != 0 && !ptnIDbplistIDDic.ContainsKey(link))
                ptnIDbplistIDDic[link] = BulletPatternManager.Make(link, shot);
        }
    }

    public void Run()
    {
        // Taken before the marks are cleared below. It tells of marks, not shots, so the action
        // also runs when no pattern was found.
        var isMarked = animMethod.shooterIndex >= 0 || animMethod.canShootList;
        if (animMethod.shooterIndex >= 0)
        {
            Fire(animMethod.bulletPatternIndex, animMethod.shooterIndex, byLocalTurn: true);
            animMethod.shooterIndex = AnimMethod.NoShooter;
        }

        if (animMethod.canShootList)
        {
            var marks = animMethod.bltPtnShooterPairList;
            // Listed positions count from 1 and the muzzle array from 0, so position 1 fires
            // shooterArray[0]. The single mark above is already an index.
            for (var i = 0; i < marks.Count; i++)
                Fire(marks[i].Link, marks[i].Position - 1, byLocalTurn: false);
            animMethod.ClearList();
        }

        if (isMarked)
            ActionShootTrigger?.Invoke();
    }

    /// <summary>
    /// Gives radians on the ground, from +x toward +z. A following muzzle uses its pivot's y turn
    /// with the sign reversed, so 90 degrees becomes -π/2. Any other muzzle shoots away from the
    /// pivot: one lying straight toward +z from it gives π/2.
    /// </summary>
    static float BaseAngle(ShooterData muzzle, bool byLocalTurn)
    {
        var pivot = muzzle.baseTf!;
        if (muzzle.isFollowRotation)
            return -(byLocalTurn ? pivot.LocalEulerAngles : pivot.EulerAngles).Y * Numbers.DegToRad;

        var outward = muzzle.Transform.Position - pivot.Position;
        return MathF.Atan2(outward.Z, outward.X);
    }

    void Fire(int link, int muzzleIndex, bool byLocalTurn)
    {
        if (ptnIDbplistIDDic.GetValueOrDefault(link) is not { } pattern)
        {
            Log.Info("BulletPattern is NULL");
            return;
        }

        // The pattern may be shared by several marks, so muzzle, owner and angle are set anew
        // before each shot.
        var muzzle = animMethod.shooterArray[muzzleIndex];
        pattern.SetShooterTf(muzzle.Transform);
        pattern.SetBattleCharData(battleCharData);
        pattern.SetBaseRadRotation(BaseAngle(muzzle, byLocalTurn));
        pattern.ShootWithSound();

        // Reached only when a pattern was found, so a skipped mark does not start the move.
        if (movePatternAgent.movePattern is { dataMovePattern.m_TriggerType: MovesAtFirstShot } move)
        {
            move.Init();
            movePatternAgent.canPlayFixedUpdate = true;
        }
    }
}
