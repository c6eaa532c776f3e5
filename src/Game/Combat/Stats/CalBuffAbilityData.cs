namespace Vexlane.Game.Combat;

/// <summary>A read-only buff set that asks a formula for every value.</summary>
public sealed class CalBuffAbilityData(Func<string, float> func) : IBuffAbilityData
{
    public Func<string, float> Func = func;

    public float this[string key]
    {
        get => Func(key);
        set => CalAbilityData.RefuseWrite();
    }

    public bool Contains(string key) => AbilityMetaData.skillAbilityNameList.Contains(key);
}
