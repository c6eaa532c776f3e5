namespace Vexlane;

/// <summary>The pause screen of a run: it stops time, lists the run's abilities, and offers resume, sound and home.</summary>
public sealed class PauseUI : Behaviour, IRoutedBackButtonEventWaiter
{
    public Label m_labelTitle = null!;
    public Label m_labelSubTitle = null!;
    public Button m_btnPlay = null!;
    public Button m_btnMute = null!;
    public Button m_btnHome = null!;
    public UIRecycleScrollView m_scrollView = null!;
    public SceneObject m_goItem = null!;

    /// <summary>Despite the name, true while sound is on.</summary>
    bool m_bIsMute;
    List<int> abilityIndexs = [];
    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    public void SetAbilityIndexs(List<int> abilityIndexs)
    {
        this.abilityIndexs = abilityIndexs;
        m_labelTitle.Text = "UI_Pause".AsKey();
        m_labelSubTitle.Text = "UI_GetAbility".AsKey();
        m_scrollView.Initialize(m_goItem, abilityIndexs.Count, FillRow);
    }

    public bool GetSpeakerOn() => m_bIsMute;

    public void SetSpeakerOn(bool toSet) =>
        m_bIsMute = BGMPlayer.MODE_IsPlayable = CommonAudioPlayer.MODE_IsPlayable = toSet;

    public void EventPlay() => RootUI.singleton.SetPopupClose(PopupType.BattlePause);

    public void EventMute() => SetSpeakerOn(!m_bIsMute);

    public void EventHome()
    {
        GotoMainPage();
        RootUI.singleton.SetPopupClose(PopupType.BattlePause);
    }

    /// <summary>Leaves the run without booking its gains.</summary>
    public void GotoMainPage()
    {
        GameSceneManager.GoToTitleScene();
        SaveManager.singleton.Save();
    }

    // The HUD closes this screen on Escape, and waiting keeps the key from the screens below. Over a page that hides the
    // HUD (the maker's, when the window lost focus), no one else would close it, though its resume says Escape does.
    public void OnCalledAsBackButtonEventTarget()
    {
        var root = RootUI.singleton;
        if (
            !root.BattleHUDUI.SceneObject.ActiveInHierarchy
            && !root.Loading.ActiveSelf
            && !root.BattleResultUI.SceneObject.ActiveSelf
        )
            EventPlay();
    }

    protected override void OnCreate()
    {
        m_btnPlay.SetEventOnClick(_ => EventPlay());
        m_btnMute.SetEventOnClick(_ => EventMute());
        m_btnHome.SetEventOnClick(_ => EventHome());
    }

    protected override void OnEnable()
    {
        this.Regist();
        m_bIsPlay = true;
        Time.Scale = 0;
        m_bIsMute = BGMPlayer.MODE_IsPlayable || CommonAudioPlayer.MODE_IsPlayable;
    }

    protected override void OnDisable()
    {
        RootUI.ResumeTimeUnlessHeld();
        m_bIsPlay = false;
        m_scrollView.Destory();
        this.Unregist();
    }

    void FillRow(SceneObject row, int index)
    {
        row.Transform.LocalScale = Vector3.One;
        if (
            row.GetComponent<Image>() is { } icon
            && AbilityDataHelper.typeAndDataAbilitiesDic.TryGetValue(abilityIndexs[index], out var ability)
        )
            icon.SpriteName = ability.m_IconName;
    }
}
