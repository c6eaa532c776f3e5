/*
 * Works out the lobby hero's stats. The indexer and Contains go through calAbilityData, which is
 * built on CalculateAbility; that sums the worn parts and the base stats of LobbyHeroCharacter,
 * then lets the talents change the total. InitAbility must run first, since both fields are null
 * until then.
 */
namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
{
    const int LobbyHeroCharacter = 100;

    CalAbilityData calAbilityData = null!;
    AbilityData abilityBase = null!;

    public float this[string key]
    {
        get => calAbilityData[key];
        set => calAbilityData[key] = value;
    }

    public bool Contains(string key) => calAbilityData.Contains(key);

    /// <summary>A stat of the lobby hero: the worn parts and the base stats, with talents applied.</summary>
    public float CalculateAbility(string tag)
    {
        ReadOnlySpan<EquipItemData?> parts =
        [
            EquipItemHead,
            EquipItemBody,
            EquipItemWeapon,
            EquipItemEngine,
            EquipItemModule,
        ];
        var sum = 0f;
        // An empty slot adds 0. The support part is not among these, so it gives no stats here.
        foreach (var part in parts)
            sum += part?.calAbilityTotal[tag] ?? 0;
        return TalentInfo.ModifyAbility(tag, sum + abilityBase[tag]);
    }

    void InitAbility()
    {
        calAbilityData = new CalAbilityData(CalculateAbility);
        var character = TableManager._DATA_CHARACTER.m_Data[LobbyHeroCharacter];
        abilityBase = AbilityData.FromDataCharacterStat(
            TableManager._DATA_CHARACTER_STAT.GetRow(character.m_StatDefault)
        );
    }
}
