/*
 * Checks the fixed rows that a new profile starts from, then the arcade shop's basic parts and the
 * talents with their prices. The key lists at the top are used by more than one check: storyBasics
 * serves the item, combine family and arcade checks.
 */
namespace Vexlane.Tests;

/// <summary>The rows without which a profile cannot be made, or would grow wrongly.</summary>
public sealed class NewProfileRows : ContentRule
{
    const int TalentWithoutEffect = 7;

    const int Hero = 100;
    const int FallbackLanguageRow = 43;

    /// <summary>
    /// The order matters: CheckArcadeBasics takes the position in this array, 0 to 3, as the item
    /// type of the arcade shop.
    /// </summary>
    static readonly int[] storyBasics = [117771, 117774, 117775, 117776];
    static readonly int[] boltRuviAndReactor = [4000001, 4000002, 310060];

    protected override void Check()
    {
        RequireKeys<Data_ItemRow>([.. storyBasics, .. boltRuviAndReactor]);
        RequireRow<Data_CharacterRow>(
            row => row is { m_UniqueIndex: Hero, m_StatDefault: > 0 },
            "for the hero with its stats"
        );
        RequireKeys<Data_Account_LevelRow>(Enumerable.Range(1, 50));
        RequireKeys<Data_Language_MetaDataRow>(Enumerable.Range(1, 6));
        RequireKeys<Data_Country_LanguageRow>(FallbackLanguageRow);
        // Asking for the keys 1 to the row count rules out gaps: three chapters keyed 1, 2 and 4
        // fail because 3 is missing.
        RequireKeys<Data_ChapterRow>(Enumerable.Range(1, Rows<Data_ChapterRow>().Count()));
        // The count includes the basic part itself, so 1 means that no other item shares its
        // family.
        foreach (var basic in Rows<Data_ItemRow>().Where(item => storyBasics.Contains(item.m_UniqueIndex)))
            Require(
                Rows<Data_ItemRow>().Count(item => item.m_CombineSpecies == basic.m_CombineSpecies) == 1,
                basic,
                "A basic part needs a combine family of its own."
            );
        CheckArcadeBasics();
        CheckTalents();
    }

    void CheckArcadeBasics()
    {
        RequireUnique<Data_Arcade_ShopRow>(row => row.m_ItemIndex);
        foreach (var (type, storyBasic) in storyBasics.Index())
        {
            // Kept in table order, since Skip(1) below passes over the type's first row with
            // sorting 0. The story basic has to be a later one, so 117771 cannot be the first such
            // row of type 0.
            var basics = Rows<Data_Arcade_ShopRow>().Where(row => row.m_ItemType == type && row.m_Sorting == 0);
            RequireRow<Data_Arcade_ShopRow>(
                row => row.m_ItemIndex == storyBasic && basics.Skip(1).Contains(row),
                $"of type {type} and sorting 0 for {storyBasic}, below such a row for the arcade's own basic part"
            );
        }
    }

    void CheckTalents()
    {
        RequireKeys<Data_TalentRow>(Enumerable.Range(1, 9));
        foreach (var talent in Rows<Data_TalentRow>())
        {
            Require(talent.m_Type == talent.m_UniqueIndex, talent, "The talent screen takes the type for the key.");
            Require(talent.m_InitAbility == talent.m_LevelAbility, talent, "Level 0 must be worth nothing.");
            // The comparisons bind tighter than ==, so this asks whether both numbers are above 0
            // or neither is.
            Require(
                talent.m_MaxLv > 0 == talent.m_Percent > 0,
                talent,
                "A talent has both levels and a weight, or neither."
            );
            Require(
                talent.m_UniqueIndex != TalentWithoutEffect || talent.m_MaxLv == 0,
                talent,
                "Nothing reads this talent, so it must not be sold."
            );
        }

        // The sum is the number of upgrades that can be bought in all, so no account level may
        // allow more.
        var levels = Rows<Data_TalentRow>().Sum(talent => talent.m_MaxLv);
        foreach (var account in Rows<Data_Account_LevelRow>())
            Require(account.m_MaxTalent <= levels, account, $"The talents have only {levels} levels in all.");
        // Prices go by the running number of the upgrade across the talents: two talents with 10
        // and 5 levels need prices for 1 to 15.
        foreach (var upgrade in Enumerable.Range(1, levels))
            RequireRow<Data_Talent_PriceRow>(
                row => row.m_Level == upgrade && row.m_Price > 0,
                $"that prices upgrade {upgrade}"
            );
    }
}
