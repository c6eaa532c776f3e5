/*
 * Switches and refreshes the top displays of story and arcade mode. SetTop01ByGameMode and
 * SetTop02ByGameMode show the current mode's group and hide the other's. RefreshBars, called from
 * OnFrame, then writes the hero's values to that mode's widgets: the bars at each call, the texts
 * only when a number behind them has changed. The arcade widgets are looked up on first use and
 * kept.
 */
namespace Vexlane.Game.UI.Battle;

// The bars and numbers, of which story and arcade mode each have their own.
public sealed partial class TopPageForUI
{
    const string StoryTop = "Top01";
    const string ArcadeTop = "Arcade_UI_Top01";

    public Label labelLv = null!;
    public Label? labelArmor;
    public Label? labelMental;
    public Label labelFloor = null!;
    public Label labelCoin = null!;
    public Label labelCash = null!;
    public ProgressBar sliderArmor = null!;
    public ProgressBar sliderMental = null!;
    public ProgressBar sliderExp = null!;

    ProgressBar? _arcadeHpBar;
    Label? _arcadeHPLabel;
    ProgressBar? _arcadeMpBar;
    Label? _arcadeMPLabel;
    ArcadeModeTimer? _arcadeModeTimer;
    Label? _arcadeMoneyLabel;
    Latest<(int Level, int? Stage, int Coins, int Cash)> storyNumbers;
    Latest<(int Hp, int MaxHp, int Mp, int MaxMp)> arcadeNumbers;

    public ProgressBar ArcadeHpBar => Cached(ref _arcadeHpBar, ArcadeTop, "Bar_HP");
    public Label ArcadeHPLabel => Cached(ref _arcadeHPLabel, ArcadeTop, "Label_HPNum");
    public ProgressBar ArcadeMpBar => Cached(ref _arcadeMpBar, ArcadeTop, "Bar_MP");
    public Label ArcadeMPLabel => Cached(ref _arcadeMPLabel, ArcadeTop, "Label_MPNum");
    public ArcadeModeTimer ArcadeModeTimer => Cached(ref _arcadeModeTimer, ArcadeTop, "Timer");
    public Label ArcadeMoneyLabel => Cached(ref _arcadeMoneyLabel, "Top02/Arcade", "Goods03/Label_Num");

    static bool IsStory => GameStageManager.gameMode == GameStageManager.GameMode.Story;

    static bool IsArcade => GameStageManager.gameMode == GameStageManager.GameMode.Arcade;

    /// <summary>
    /// The number of the floor's first stage plus the hero's distance from the first room: 21 and 3
    /// rooms on give 24. Null without a hero, a room or an entry for the floor.
    /// </summary>
    static int? StageNumber =>
        HeroManager.GetFirstHero() is { } first
        && first.heroData.room != null
        && FloorInformer.dic.TryGetValue(GameStageManager.floor, out var floor)
            ? floor.GetStartRoomStageNumber() + first.heroData.room.GetLengthFromRoot()
            : null;

    public string GetLabelFloorText() => StageNumber is { } stage ? $"{stage}" : "???";

    public void SetTop01ByGameMode()
    {
        SwitchByMode(StoryTop, ArcadeTop);
        if (IsStory)
            guideList.Init();
        else if (IsArcade)
            SetUpArcadeTop();
    }

    public void SetTop02ByGameMode() => SwitchByMode("Top02/Story", "Top02/Arcade");

    void SwitchByMode(string story, string arcade)
    {
        // In any other mode both groups stay as they are.
        if (!IsStory && !IsArcade)
            return;

        Transform.Find(story).SetActive(IsStory);
        Transform.Find(arcade).SetActive(IsArcade);
    }

    void SetUpArcadeTop()
    {
        var boss = DataAssist.GetDataFloorBossByFloor(GameStageManager.floor);
        var icon = Transform.Find(ArcadeTop)!.Find("Ico_Boss")!;
        icon.SetActive(boss != null);
        // An unset icon clears the name, or the image would keep the one it had before.
        if (boss != null)
            icon.FindWidget<Image>("Img")!.SpriteName = TableText.IsUnset(boss.m_IconImg) ? "" : boss.m_IconImg;

        // Reset at each set-up, so a time from an earlier floor does not stay on show.
        ArcadeModeTimer.SetZeroAndPause();
        ArcadeModeTimer.SetActive(false);
    }

    void RefreshBars(HeroData data)
    {
        if (IsStory)
            RefreshStory(data);
        else if (IsArcade)
            RefreshArcade(data);
    }

    void RefreshStory(HeroData data)
    {
        sliderArmor.Value = data.GetHpRate();
        sliderMental.Value = data.GetMpRate();
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        sliderExp.Value = (float)data.exp / data.expToLvUp;
        // The stage number is compared too, so that walking into another room rewrites the floor
        // label even when level and money stand still.
        if (!storyNumbers.Update((data.level, StageNumber, data.money, data.cash)))
            return;

        labelLv.Text = $"{data.level}";
        labelFloor.Text = GetLabelFloorText();
        labelCoin.Text = $"{data.money}";
        labelCash.Text = $"{data.cash}";
    }

    void RefreshArcade(HeroData data)
    {
        ArcadeHpBar.Value = data.GetHpRate();
        ArcadeMpBar.Value = data.GetMpRate();
        // The maxima are part of the texts, so a change in them alone must also rewrite the
        // labels.
        if (!arcadeNumbers.Update((data.hp, data.maxHp, data.mp, data.maxMp)))
            return;

        ArcadeHPLabel.Text = $"{data.hp}/{data.maxHp}";
        ArcadeMPLabel.Text = $"{data.mp}/{data.maxMp}";
    }

    /// <summary>
    /// The result is stored through the ref in the caller's own field, so later reads skip the
    /// search. The group must exist under the page, as its lookup is used unchecked.
    /// </summary>
    T Cached<T>(ref T? widget, string group, string name)
        where T : Component => widget != null ? widget : widget = Transform.Find(group)!.FindWidget<T>(name)!;
}
