namespace Vexlane.Game.Profile;

/// <summary>The saved form of one item. The field names and their order are the file format.</summary>
public sealed class ItemDataCopySeed
{
    /// <summary>The item index; 0 stands for no item.</summary>
    public int dataItemID;

    /// <summary>The file cannot leave a record out, so an optional one is a list of at most one.</summary>
    public List<Stackable>? lStackable;
    public List<Equip>? lEquip;

    public Stackable? asStackable
    {
        get => lStackable?.FirstOrDefault();
        set => SetFirst(ref lStackable, value);
    }

    public Equip? asEquip
    {
        get => lEquip?.FirstOrDefault();
        set => SetFirst(ref lEquip, value);
    }

    static void SetFirst<T>(ref List<T>? list, T? value)
        where T : class
    {
        if (list is { Count: > 0 })
            list.RemoveAt(0);
        if (value != null)
            (list ??= []).Insert(0, value);
    }

    /// <summary>What a stackable item adds.</summary>
    public sealed class Stackable
    {
        public int stackCount;
    }

    /// <summary>What an equipment part adds.</summary>
    public sealed class Equip
    {
        public AbilityDataCopySeed abilityDefault = new();
        public AbilityDataCopySeed abilityOption = new();
        public AbilityDataCopySeed abilityUpgraded = new();
        public int upgradeLevel;
        public bool showNew;
    }
}
