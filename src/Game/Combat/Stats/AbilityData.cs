namespace Vexlane.Game.Combat;

/// <summary>The stored stats of one source. Reading a key that it does not hold throws.</summary>
public sealed partial class AbilityData : IAbilityData<float>, IEnumerable<KeyValuePair<string, float>>
{
    Dictionary<string, float> dic = null!;

    public AbilityData() => Init();

    public float this[string key]
    {
        get => dic[key];
        set => dic[key] = value;
    }

    public void Init() => dic = StatKey.All.ToDictionary(key => key, _ => 0f);

    public bool Contains(string key) => dic.ContainsKey(key);

    public float GetAverageDPS() => AverageDpsOf(this);

    /// <summary>Mean damage a second; 0 for a set that has no shot delay and so is no weapon.</summary>
    public static float AverageDpsOf(IAbilityData<float> stats)
    {
        float delay = stats.weaponSpeed;
        return delay == 0 ? 0 : (stats.minWeaponAtk + stats.maxWeaponAtk) * 0.5f / delay;
    }

    public IEnumerator<KeyValuePair<string, float>> GetEnumerator() => dic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
