namespace Vexlane.Game.Combat;

/// <summary>The sum of several stat sets.</summary>
public sealed class MergedAbilityData : CalAbilityData
{
    public MergedAbilityData(params IAbilityData<float>[] sets)
    {
        iAbilityDataList = [.. sets];
        Func = Sum;
    }

    public List<IAbilityData<float>> iAbilityDataList { get; set; }

    float Sum(string key)
    {
        // A rate cannot be summed, and stored sets do not hold it.
        if (key == StatKey.AverageDPS)
            return AbilityData.AverageDpsOf(this);

        float sum = 0;
        foreach (var set in iAbilityDataList)
            sum += set[key];
        return sum;
    }
}
