/*
 * Links a grid of boss icons to three stage blocks. Init fills the grid, blanks the stages and
 * chooses the remembered group again. Choosing an icon runs a handler that clears the other icons
 * and loads that group's stages; choosing a stage clears the other stages. The core button follows
 * the stage selection on each frame.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The page on which an imagine battle is picked: a boss group out of ten, then one of its three stages.</summary>
public sealed class ImagineBattlePopUpForUI : PageForUIWithPauseMenu
{
    static readonly int[] BossGroups = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    const string BossListPath = "01 BossList/Panel";
    const string CoreButtonPath = "02 Core/Btn_01";
    static readonly string[] StagePaths = ["03 Stage/01", "03 Stage/02", "03 Stage/03"];

    public ScrollableIntGridListByOneData? gridList;
    public List<ImagineBattleStageSelectBlockForUI> stageBlockList = [];

    /// <summary>The boss group chosen last, or -1; a reopened page chooses it again.</summary>
    public int recentSelectedBossNum = -1;

    Button? coreButton;

    static Data_ImagineBattleRow Placeholder => TableManager._DATA_IMAGINEBATTLE.NULLInstance();

    /// <summary>Only between battles.</summary>
    public override void Open()
    {
        // Without a hero the page stays closed too.
        if (HeroManager.GetFirstHero() is not { } hero || hero.heroData.IsHeroInBattle())
            return;
        base.Open();
    }

    public override void Init()
    {
        // The lookups run only while the references are unset, so a reopened page keeps them.
        if (gridList == null)
            gridList = Find(BossListPath)!.GetComponent<ScrollableIntGridListByOneData>();
        if (stageBlockList.Count == 0)
            stageBlockList =
            [
                .. StagePaths.Select(path => Find(path)!.GetComponent<ImagineBattleStageSelectBlockForUI>()!),
            ];
        coreButton ??= Find(CoreButtonPath)!.GetComponent<Button>();

        // The grid is filled first because SelectBossByRecentSelected, at the end, searches its
        // icons.
        gridList!.Init(GetList, ApplyToOneBlockAction, minSlotCount: 0);
        foreach (var block in stageBlockList)
        {
            // Until a group is chosen, the stages show the placeholder row and have no handler.
            block.Init(Placeholder, null);
            block.isSelected = false;
        }
        coreButton!.onClick = [new MethodCall(this, nameof(OnClickButton))];
        SelectBossByRecentSelected();
    }

    // A list made from an array compiles no query code in the frame that first opens the page.
    public static List<int> GetList() => new(BossGroups);

    public void ApplyToOneBlockAction(SceneObject block, int group) =>
        block.GetComponent<ImagineBattleBossIconForUI>()!.Init(group, OnBeforeSelect_ImagineBattleBossIconForUI);

    public ImagineBattleStageSelectBlockForUI? GetSelectedImagineBattleStageSelectBlockForUI() =>
        stageBlockList.FirstOrDefault(block => block.isSelected);

    public void OnClickButton() => commander.showAdAndGetItemPopUp.OpenAsGetImagineBattleCoreState();

    protected override void OnFrame()
    {
        if (coreButton != null)
            coreButton.IsEnabled = GetSelectedImagineBattleStageSelectBlockForUI() != null;
    }

    IEnumerable<ImagineBattleBossIconForUI> Icons =>
        gridList!.blockList.Select(block => block.GetComponent<ImagineBattleBossIconForUI>()!);

    void SelectBossByRecentSelected()
    {
        // The setter runs the boss handler, which also fills the stages. The initial -1 matches
        // none of the groups 1 to 10, so the stages then keep their placeholders.
        if (Icons.FirstOrDefault(icon => icon.groupIndex == recentSelectedBossNum) is { } icon)
            icon.isSelected = true;
    }

    /// <summary>
    /// Runs inside the chosen icon's setter, before that icon is marked, so clearing every icon
    /// here is harmless to the choice.
    /// </summary>
    void OnBeforeSelect_ImagineBattleBossIconForUI(ImagineBattleBossIconForUI chosen)
    {
        foreach (var icon in Icons)
            icon.isSelected = false;
        foreach (var (index, block) in stageBlockList.Index())
        {
            // Levels count from 1: the third block, index 2, asks for level 3. A missing row
            // becomes the placeholder.
            var row = TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(chosen.groupIndex, index + 1);
            block.Init(row ?? Placeholder, OnBeforeSelect_ImagineBattleStageSelectBlockForUI);
            block.isSelected = false;
        }
        recentSelectedBossNum = chosen.groupIndex;
    }

    /// <summary>
    /// The chosen block is cleared as well; its setter marks it right after this returns.
    /// </summary>
    void OnBeforeSelect_ImagineBattleStageSelectBlockForUI(ImagineBattleStageSelectBlockForUI chosen)
    {
        foreach (var block in stageBlockList)
            block.isSelected = false;
    }

    /// <summary>
    /// Tries the direct path first, then a deep search; null when both find nothing.
    /// </summary>
    Transform? Find(string path) => Transform.Find(path) ?? Transform.FindDeepChild(path);
}
