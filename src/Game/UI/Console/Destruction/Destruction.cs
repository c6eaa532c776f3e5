namespace Vexlane.Game.UI.Console;

/// <summary>
/// What the destruction of the hero's robot cost. Next rebuilds the floor and revives the hero; back gives up the run,
/// which then ends with its result as any other.
/// </summary>
public sealed class Destruction : ActivableMenu
{
    /// <summary>Coins lost.</summary>
    public int lossCoin;

    /// <summary>Experience lost.</summary>
    public int lossExp;
    public List<ItemData> itemDataListLoss = [];

    /// <summary>The NPC table index of the debris that keeps the lost items.</summary>
    public int debrisNpcID;

    /// <summary>The debris made for this death, or null.</summary>
    public NPCData? debrisCache;

    public void Init(int lossCoin, int lossExp, List<ItemData> itemDataListLoss, int debrisNpcID)
    {
        (this.lossCoin, this.lossExp, this.itemDataListLoss, this.debrisNpcID) = (
            lossCoin,
            lossExp,
            itemDataListLoss,
            debrisNpcID
        );
        UpdataByInitFields();
    }

    public void Init(HeroDeathData death) =>
        Init(death.lossCoin, death.lossExp, death.itemDataListLoss, death.debrisNpcID);

    public void UpdataByInitFields()
    {
        MakeDebrisIfItemMoreThanZero();
        Save();
        FillGUIContents();
    }

    public void MakeDebrisIfItemMoreThanZero() =>
        debrisCache =
            itemDataListLoss.Count == 0 ? null : NPCManager.MakeDebris(debrisNpcID, default, default, itemDataListLoss);

    /// <summary>Leaves the hero destroyed, with its maxima brought up to date for the revive.</summary>
    public void Save()
    {
        var hero = HeroManager.GetFirstHero()!;
        hero.FullChargeHpMp();
        hero.heroData.hp = 0;
        hero.heroData.mp = 0;
    }

    public void FillGUIContents()
    {
        var hero = HeroManager.GetFirstHero()!.heroData;
        var count = (HeroManager.heroDestroyCount + 1).ToString("D2");
        Text("01 Top/Title/Label_Title", "ROBOT_DESTRUCTED".AsKey().Replace("#1", count, StringComparison.Ordinal));
        Text("Result/01/Label_CoinNum", $"-{lossCoin}");
        Text("Result/02/Label_Lv", hero.level.ToString());
        Text("Result/02/Label_ExpNum", $"-{lossExp}");
        Transform.FindDeepChild("Result/02/Progress Bar")!.GetComponent<ProgressBar>()!.Value =
            (float)hero.exp / hero.expToLvUp;
    }

    // Giving up ends the run through its result, which books the run and saves, and leads to the title.
    public override void OnCalledAsBackButtonEventTarget()
    {
        base.OnCalledAsBackButtonEventTarget();
        UIRootSwitch.singleton.StartRoutine(CoShowResultOnceClosed());
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        UIRootSwitch.BackToPrevAll();
        GameStageManager.RearrangeAndRevive();
    }

    // The result stops the game's time itself, which the last console menu would start again as it closes.
    static IEnumerator CoShowResultOnceClosed()
    {
        while (fieldModeLockHolder.isLocked || coPlayer.isPlaying)
            yield return Wait.Frame;
        RootUI.singleton.ShowBattleResult(HeroManager.GetFirstHero()!.heroData);
    }

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;
}
