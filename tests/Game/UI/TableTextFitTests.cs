/*
 * Puts table texts into the labels that display them, in each game language, and fails if a label
 * has to shrink its font too far. The test opens one lobby and picks one instance of each screen
 * or card. Its local function Try then pairs each text with each label it is given. Misfits are
 * collected and not thrown at once, so one run reports them all.
 */
namespace Vexlane.Tests;

/// <summary>A screenshot shows one row of a table; these put every row into the labels that show it.</summary>
public class TableTextFitTests
{
    const int LeastFontSize = 18;

    [Fact]
    public void EveryPartAbilityTalentAndChapterIsLegibleInEveryLanguage() =>
        World.Run(static world =>
        {
            world.OpenLobby(_ => { });
            // The parts are made once, but their names and descriptions are asked for again inside
            // the loop, after the language has changed.
            var parts = TableManager._DATA_ITEM_PART.m_Data.Keys.Select(key => Gear.Part(key)).ToList();
            var abilities = TableManager._DATA_ABILITY.m_Data.Values;
            var (details, prize, card) = (Any<EquipInfoUI>(), Any<ShopBuyCompleteUI>(), Any<AbilityButton>());
            var tooSmall = new SortedSet<string>();
            foreach (var language in Enum.GetValues<GameLanguage>())
            {
                CountrySetting.languageCode = (int)language;
                Try(parts.Select(part => part.GetName()), details.m_labelName, prize.m_labelName);
                Try(parts.Select(part => part.GetDiscription()), details.m_labelCaption, prize.m_labelCaption);
                Try(parts.Select(ShopBuyCompleteUI.SetStatusData), details.m_labelStatus, prize.m_labelStatus);
                Try(
                    abilities.Select(row => row.m_Name.AsKey()),
                    card.labelAbility,
                    Any<NPCShop_AbilityItem>().m_labelName,
                    Any<AddReward_Item>().m_labelCount
                );
                Try(abilities.Select(row => row.m_Discription.AsKey()), card.labelInfo);
                Try(
                    TableManager._DATA_TALENT.m_Data.Values.Select(row => row.m_Info.AsKey()),
                    Any<AbilityItem>().m_labelTip
                );
                Try(
                    ChapterInformer.dic.Values.Select(chapter => chapter.GetName().AsKey()),
                    Any<WorldUI>().m_labelName
                );
            }
            Assert.True(tooSmall.Count == 0, string.Join('\n', tooSmall));

            void Try(IEnumerable<string> texts, params Label[] labels)
            {
                foreach (var text in texts)
                {
                    foreach (var label in labels)
                    {
                        label.Text = text;
                        // PrintedFontSize is read after the text is set, as the size depends on
                        // it. A label that prints at 17 is reported, and one at 18 passes.
                        if (label.PrintedFontSize < LeastFontSize)
                            tooSmall.Add($"{label.PrintedFontSize} in {label.SceneObject}: {text.Split('\n')[0]}");
                    }
                }
            }
        });

    /// <summary>
    /// Searches hidden objects too, because most of these screens are closed in a fresh lobby. It
    /// throws if the scene holds none of the type.
    /// </summary>
    static T Any<T>()
        where T : class => Scene.FindComponents<T>(includeInactive: true)[0];
}
