namespace Vexlane.Game.UI.Console;

/// <summary>The part panel one upgrade step ahead: each stat with the least that the next step adds.</summary>
public sealed class EquipmentItemDiscription_AbilityHighlighted : EquipmentItemDiscription
{
    const string WordColor = "[ffffff]";
    const string ValueColor = "[00C8FFFF]";

    public MergedAbilityData? mergedAbilityData;

    public override void Init()
    {
        if (equipItemData is { } part)
            mergedAbilityData = new MergedAbilityData(
                part.calAbilityTotal,
                AbilityData.FromDataItemPartStatusTable(
                    part.dataItemPart.m_Link_UpgradeStatus,
                    isOption: 0,
                    AbilityData.DataItemPartStatusToAbilityDataType.Min
                )
            );
        base.Init();
    }

    public override string? GetAbilityString() =>
        equipItemData == null || mergedAbilityData == null
            ? null
            : ColorAbilityString(mergedAbilityData.GetConsoleAbilityString(equipItemData.dataItemPart.m_PartKind));

    public override string? GetDiscriptionString() =>
        equipItemData == null || mergedAbilityData == null
            ? null
            : mergedAbilityData
                .GetConsoleDiscriptionString(equipItemData.dataItemPart.m_PartKind)
                .MergeWithNewLine(equipItemData.UI_GetDiscriptionByCurrentLanguage());

    /// <summary>
    /// Each line's last word (its value) in blue and the others in white. The blanks stay between the words: stat names
    /// of more than one word would otherwise run together with each other and with the value.
    /// </summary>
    public static string ColorAbilityString(string? text)
    {
        if (text == null)
            return "";

        return string.Join(
            '\n',
            text.Split('\n')
                .Select(line =>
                {
                    var words = line.Trim().Split(' ');
                    return string.Join(
                        ' ',
                        words.Select((word, i) => $"{(i == words.Length - 1 ? ValueColor : WordColor)}{word}[-]")
                    );
                })
        );
    }
}
