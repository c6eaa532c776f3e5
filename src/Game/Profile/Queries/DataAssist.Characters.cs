/*
 * Looks up what characters need from the tables: fever settings, skill functions, monster
 * behaviour and sounds. The skill rows are fetched by group with GetDSFListByFuncGroup and then
 * split by m_FunctionKind into separate lists, which are empty, not null, when nothing matches.
 * ToDebrisesList is apart from these: it rebuilds debris from saved seeds.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    const int FeverKey = 1;

    public static Data_System_FeverRow? fever => TableManager._DATA_SYSTEM_FEVER.GetRow(FeverKey);

    public static List<Data_Skill_FunctionRow> GetDSFListByFuncGroup(int funcGroupId) =>
        [.. TableManager._DATA_SKILL_FUNCTION.m_Data.Values.Where(row => row.m_FunGroup == funcGroupId)];

    /// <summary>The skill functions that act at once.</summary>
    public static List<Data_Skill_FunctionRow> GetPromptDSFListOrNull(this List<Data_Skill_FunctionRow> dsfListTotal) =>
        dsfListTotal.FindAll(row => row.m_FunctionKind is 2 or 3 or 98);

    /// <summary>The skill functions that last.</summary>
    public static List<Data_Skill_FunctionRow> GetContinuousDSFListOrNull(
        this List<Data_Skill_FunctionRow> dsfListTotal
    ) => dsfListTotal.FindAll(row => row.m_FunctionKind is >= 4 and <= 22);

    /// <summary>The skill functions that cause a status effect.</summary>
    public static List<Data_Skill_FunctionRow> GetAbnormalDSFListOrNull(
        this List<Data_Skill_FunctionRow> dsfListTotal
    ) => dsfListTotal.FindAll(row => row.m_FunctionKind == 99);

    /// <summary>The first row whose threshold the health reaches, so thresholds should descend.</summary>
    public static Data_Character_MONSTER_AiRow? GetDCMAIByHp(
        this List<Data_Character_MONSTER_AiRow> list,
        float hp,
        float maxhp
    )
    {
        // With thresholds 70, 30 and 0, a health of 50 out of 100 gives 50 percent, passes over 70
        // and takes 30. An empty list, or thresholds that are all higher, gives null.
        var percent = hp / maxhp * 100;
        foreach (var row in list)
            if (row.m_HPCondition <= percent)
                return row;
        return null;
    }

    public static EnemySetData.AIType GetAIType(this Data_Character_MONSTERRow target) =>
        (EnemySetData.AIType)target.m_Link_MoveAI;

    public static AudioClip? GetAudioClipFromDataSound(this Data_SoundRow? dataSound) =>
        dataSound == null ? null : Resources.Load<AudioClip>("Sound/" + dataSound.m_SoundFile);

    public static HeroData.FeverKindOfEquipWeapon GetTypeAsFeverKindOfEquipWeapon(this Data_System_FeverRow target)
    {
        var kind = (HeroData.FeverKindOfEquipWeapon)target.m_Type;
        // The cast accepts any number, so a type that the enum does not define is turned into None
        // here.
        return Enum.IsDefined(kind) ? kind : HeroData.FeverKindOfEquipWeapon.None;
    }

    /// <summary>
    /// A null list counts as an empty one.
    /// </summary>
    public static List<NPCData> ToDebrisesList(this List<DebrisDataCopySeed>? debrisDataForSaveList)
    {
        List<NPCData> debrises = [];
        foreach (var seed in debrisDataForSaveList ?? [])
        {
            // The default arguments only serve to create the object; its saved state is written
            // from the seed below. A seed for which no debris can be made is skipped, so the
            // result may be shorter than the save.
            var debris = NPCManager.MakeDebris(seed.charID, default, default, null);
            if (debris == null)
                continue;

            debrises.Add(debris);
            debris.WriteFromCopySeed(seed);
        }
        return debrises;
    }
}
