/*
 * Builds an index of the ability meta table the first time it is asked for: each row by its name,
 * plus four lists of names chosen by the rows' flag columns. The public properties read through
 * Built, which calls InitIfRequired, so callers need no set-up call of their own, but TableManager
 * must have the table ready by then. The index is filled once and then reused, so rows added to
 * the table later do not appear in it.
 */
namespace Vexlane.Game.Combat;

/// <summary>Indexes the table that describes each stat, and words stat values for the item screens.</summary>
public static partial class AbilityMetaData
{
    static StatIndex? index;

    public static Dictionary<string, Data_Ability_MetaRow> nameDAMDic => Built.ByName;
    public static List<string> charAbilityNameList => Built.OfCharacters;
    public static List<string> equipItemAbilityNameList => Built.OfEquipment;
    public static List<string> skillAbilityNameList => Built.OfSkills;
    public static List<string> totalOriginalAbilityNAmeList => Built.Stored;

    static StatIndex Built
    {
        get
        {
            InitIfRequired();
            return index!;
        }
    }

    public static void InitIfRequired()
    {
        if (index != null)
            return;

        // Construct must come first: SetValues fills the index through the public properties,
        // which call InitIfRequired again and would recurse without end if index were still null.
        Construct();
        SetValues();
    }

    public static bool Contains(string name) => nameDAMDic.ContainsKey(name);

    public static Data_Ability_MetaRow? Get(string name)
    {
        if (nameDAMDic.TryGetValue(name, out var row))
            return row;

        Log.Error($"[Error]{name}에 해당하는 능력치가 존재하지 않습니다!");
        return null;
    }

    static void Construct() => index = new StatIndex();

    static void SetValues() => SetValuesByOrder(GetIntKeyList());

    /// <summary>
    /// Sorting the keys makes the name lists follow the table's key order.
    /// </summary>
    static List<int> GetIntKeyList() => [.. TableManager._DATA_ABILITY_META.m_Data.Keys.Order()];

    static void SetValuesByOrder(List<int> keys)
    {
        foreach (int key in keys)
        {
            var row = TableManager._DATA_ABILITY_META.m_Data[key];
            // Add throws on a repeated name, so each row's name must be unique.
            nameDAMDic.Add(row.m_Name, row);
            if (row.m_Data_Character_Stat_Exist == 1)
                charAbilityNameList.Add(row.m_Name);
            if (row.m_Data_Item_Part_Status_StatusKind == 1)
                equipItemAbilityNameList.Add(row.m_Name);
            if (row.m_Data_Skill_Function_FunctionKind == 1)
                skillAbilityNameList.Add(row.m_Name);
            if (row.m_IsCalulated == 0)
                totalOriginalAbilityNAmeList.Add(row.m_Name);
        }
    }

    sealed class StatIndex
    {
        public readonly Dictionary<string, Data_Ability_MetaRow> ByName = [];
        public readonly List<string> OfCharacters = [];
        public readonly List<string> OfEquipment = [];
        public readonly List<string> OfSkills = [];
        public readonly List<string> Stored = [];
    }
}
