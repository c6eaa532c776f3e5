namespace Vexlane.Game.Combat;

/// <summary>A read-only stat set that asks a formula for every value, so it is never out of date.</summary>
public class CalAbilityData : IAbilityData<float>
{
    public Func<string, float> Func;

    public CalAbilityData(Func<string, float> func) => Func = func;

    /// <summary>For a subclass that sets <see cref="Func"/> to a method of its own.</summary>
    protected CalAbilityData() => Func = null!;

    public float this[string key]
    {
        get => Func(key);
        set => RefuseWrite();
    }

    public float averageDPS
    {
        get => this[StatKey.AverageDPS];
        set => RefuseWrite();
    }

    public float coolTime
    {
        get => this[StatKey.CoolTime];
        set => RefuseWrite();
    }

    public bool Contains(string key) => AbilityMetaData.equipItemAbilityNameList.Contains(key);

    internal static void RefuseWrite() => Log.Warning("You cannot set value in Calulated Data");
}
