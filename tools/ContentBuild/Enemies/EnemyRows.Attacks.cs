namespace Vexlane.ContentBuild;

public sealed partial class EnemyRows
{
    const int MuzzleSlots = 5;

    enum SkillEnd
    {
        Clip,
        Seconds,
        Move,
    }

    enum MoveTrigger
    {
        SkillStart = 1,
        Shot,
    }

    void AddAttacks()
    {
        var skills = design.attacks.ConvertAll(AddSkill);
        List<EnemyDesign.Phase> onlyPhase = [new() { attacks = design.attacks.ConvertAll(attack => attack.name) }];
        foreach (var phase in design.phases is [] ? onlyPhase : design.phases)
        {
            Require(
                phase.attacks.Count <= AttackColumns.Count,
                $"A phase holds at most {AttackColumns.Count} attacks."
            );
            var row = new Data_Character_MONSTER_AiRow { m_Group = key, m_HPCondition = phase.from };
            foreach (var (slot, name) in phase.attacks.Index())
            {
                Require(design.attacks.Count(attack => attack.name == name) == 1, $"Expected one attack named {name}.");
                var index = design.attacks.FindIndex(attack => attack.name == name);
                Set(row, "m_Attack#", slot + 1, skills[index]);
                Set(row, "m_Attack#Term", slot + 1, MathF.Round(design.attacks[index].rest / phase.haste, 2));
            }
            Add(row);
        }
    }

    int AddSkill(AttackDesign attack)
    {
        Require(
            attack.move is not { onShot: true } || attack.shots.Any(volley => volley.Any(IsClassic)),
            $"The move of {attack.name} waits for a classic shot, and there is none."
        );
        var end =
            attack.endsWithMove ? SkillEnd.Move
            : attack.seconds > 0 ? SkillEnd.Seconds
            : SkillEnd.Clip;
        return Add(
            new Data_SkillRow
            {
                m_SetAnimation = attack.clip,
                m_Link_TargetFunction = (int)attack.inflicts,
                m_ValueB = attack.inflicts == AttackDesign.Status.None ? 0 : attack.inflictChance,
                m_Link_MovePattern = attack.move == null ? 0 : AddMove(attack.move),
                m_SkillEndType = (int)end,
                m_SkillEndValue = attack.seconds,
                m_Link_OneShotPatterns = attack.shots is [] ? 0 : AddVolleys(attack.shots),
            }
        );
    }

    int AddMove(AttackDesign.Move move) =>
        Add(
            new Data_MovePatternRow
            {
                m_TriggerType = (int)(move.onShot ? MoveTrigger.Shot : MoveTrigger.SkillStart),
                m_PatternType = (int)move.kind,
                m_Time = move.seconds,
                m_Speed = move.speed,
                m_ApproachLimitDistance = move.distance,
                m_Angle = move.angle,
            }
        );

    int AddVolleys(List<List<ShotDesign>> volleys)
    {
        var group = NextKey<Data_OneShotPatternRow>();
        foreach (var (order, volley) in volleys.Index())
        {
            var classic = volley.Any(IsClassic);
            Require(volley.Count <= MuzzleSlots, $"At most {MuzzleSlots} shots can be fired together.");
            var row = new Data_OneShotPatternRow
            {
                m_Group = group,
                m_Order = order + 1,
                m_NewPattern = classic ? 0 : 1,
            };
            foreach (var (slot, shot) in volley.Index())
            {
                Set(row, "m_ShotPosIndex#", slot + 1, shot.muzzle);
                Set(row, "m_Link_BulletPattern#", slot + 1, AddShot(shot, classic));
            }
            Add(row);
        }
        return group;
    }
}
