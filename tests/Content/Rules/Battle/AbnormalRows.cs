/*
 * Uses one list of indexes in both directions: each must be the key of a row, and each row must
 * hold one of them as its index.
 */
namespace Vexlane.Tests;

/// <summary>Code makes status effects by these keys, and has a class for no other index.</summary>
public sealed class AbnormalRows : ContentRule
{
    static readonly int[] Indexes =
    [
        AbnormalIndex.Stun,
        AbnormalIndex.Freeze,
        AbnormalIndex.Fever,
        AbnormalIndex.Distort,
        AbnormalIndex.Rage,
        AbnormalIndex.Recovery,
    ];

    protected override void Check()
    {
        RequireKeys<Data_AbnormalRow>(Indexes);
        foreach (var row in Rows<Data_AbnormalRow>())
        {
            Require(Indexes.Contains(row.m_AbnormalIndex), row, "No class has this index.");
            // A row with a key outside the list may repeat a listed index, but a listed key must
            // hold itself.
            Require(
                !Indexes.Contains(row.m_UniqueIndex) || row.m_AbnormalIndex == row.m_UniqueIndex,
                row,
                "Its index must be its key."
            );
        }
    }
}
