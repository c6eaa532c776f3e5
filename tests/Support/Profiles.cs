namespace Vexlane.Tests;

/// <summary>Starts a profile in a test's world, over tables that hold a few plain items.</summary>
public static class Profiles
{
    public const int Material = 9_000_010;
    public const int Bolts = 4_000_001;
    public const int Ruvi = 4_000_002;

    /// <summary>Followed by one part of each part kind.</summary>
    public const int Parts = 9_000_000;

    const int StatGroup = 9_000_000;

    /// <summary>Loads the data folder's profile, if there is one. Each part has 10 to 20 armour.</summary>
    public static SaveManager Start()
    {
        AddRows();
        return new SceneObject().AddComponent<SaveManager>();
    }

    public static void AddRows()
    {
        for (var kind = PartKind.Weapon; kind <= PartKind.ControlModule; kind++)
        {
            var index = Parts + kind;
            TableManager._DATA_ITEM.Put(
                new Data_ItemRow
                {
                    m_UniqueIndex = index,
                    m_ItemKind = ItemKind.Equipment,
                    m_CombineSpecies = index,
                }
            );
            TableManager._DATA_ITEM_PART.Put(
                new Data_Item_PartRow
                {
                    m_UniqueIndex = index,
                    m_PartKind = kind,
                    m_Rare = 1,
                    m_Link_DefaultStatus = StatGroup,
                }
            );
        }
        TableManager._DATA_ITEM.Put(new Data_ItemRow { m_UniqueIndex = Material, m_ItemKind = ItemKind.Material });
        TableManager._DATA_ITEM_PART_STATUS.Put(
            new Data_Item_Part_StatusRow
            {
                m_UniqueIndex = StatGroup,
                m_StatGroup = StatGroup,
                m_StatusKind = StatusKind.Armour,
                m_StatusMin = 10,
                m_StatusMax = 20,
            }
        );
    }

    public static EquipItemData Part(int kind) => (EquipItemData)ItemDataManager.Make(Parts + kind)!;

    public static IItemDataForUI Stack(int index, int count) => (IItemDataForUI)ItemDataManager.Make(index, count)!;

    /// <summary>Everything that a save would write.</summary>
    public static string Snapshot(this SaveManager profile) => Json.Write(profile.GetAsDataObject());
}
