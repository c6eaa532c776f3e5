namespace Vexlane.Game.UI.Framework;

/// <summary>The registry through which code and scripts reach the in-run screens. It also announces pick-ups.</summary>
public sealed partial class UIObjectCommander : ObjectForUI
{
    const float GetItemInfoSeconds = 2;

    static UIObjectCommander? m_Singleton;

    Routine? getItemInfo;

    /// <summary>Null until a registry has been created.</summary>
    public static UIObjectCommander singleton => m_Singleton!;

    public static EventStateViewer portalEventViewer { get; private set; } = new();

    IEnumerable<ObjectForUI> ScriptedScreens =>
        ((IStandardScriptableTarget)this).scriptableTargetDic.Values.OfType<ObjectForUI>();

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        foreach (var (name, target) in ScriptTargets)
        {
            if (target != null)
                toAdd.Add(name, target);
        }
    }

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("closeAll", _ => closeAll()));
    }

    public override void cs_enableEvents(ScriptDataAndPlayer row) => SetScreensEnable(true);

    public override void cs_disableEvents(ScriptDataAndPlayer row) => SetScreensEnable(false);

    /// <summary>Closes the screens that scripts know, open or not.</summary>
    public void closeAll()
    {
        foreach (var screen in ScriptedScreens.OfType<OpenCloseableUI>().Where(screen => screen != pausePage))
            screen.Close();

        // Last, because closing one of its pages brings it back.
        if (pausePage != null)
            pausePage.Close();
    }

    public void GetItemInfo_Show(string itemName) => Announce("item_name_get".AsKey().Replace("#1", itemName));

    public void GetItemInfo_Show(string itemName, int count) =>
        Announce("item_name_count_get".AsKey().Replace("#1", itemName).Replace("#2", $"{count}"));

    public void GetStoryCoinInfo_Show(int count) => Announce("bolt_get".AsKey().Replace("#1", $"{count}"));

    public void GetArcadeCoinInfo_Show(int count) => Announce("arcade_get_gold".AsKey().Replace("#1", $"{count}"));

    /// <summary>Shows the item board's label, with the text that it has, for a full term from now.</summary>
    public void ShowGetItemInfo()
    {
        StopRoutine(getItemInfo);
        getItemInfo = StartRoutine(GetItemInfo_Flow());
    }

    public void ImmAfterGameStart()
    {
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(true);
        pausePage.Open();
    }

    public void Title_StartGameButton() => Log.Info("Clicked!");

    /// <summary>
    /// Makes the rows of the closed screens' long lists ahead, as the lobby shows, so that the frame that first opens an
    /// item page only fills them. The console build shows none of these screens.
    /// </summary>
    public void MakeListRowsAhead()
    {
        if (GameSceneManager.isSwitch)
            return;

        foreach (var list in GetComponentsInChildren<ScrollableGridListForUI>(includeInactive: true))
            list.MakeRowsAhead();
    }

    protected override void OnCreate()
    {
        if (m_Singleton != null && m_Singleton != this)
            SceneObject.Destroy();
        else
            m_Singleton = this;

        portalEventViewer = new EventStateViewer();
        this.InitAsScriptTarget();
    }

    void SetScreensEnable(bool isEnable)
    {
        foreach (var screen in ScriptedScreens)
            screen.SetButtonEnable(isEnable);
    }

    void Announce(string text)
    {
        getItemBoard.label.Text = text;
        ShowGetItemInfo();
    }

    IEnumerator GetItemInfo_Flow()
    {
        getItemBoard.label.SceneObject.SetActive(true);
        yield return AnimPattern.None(GetItemInfoSeconds);
        getItemBoard.label.SceneObject.SetActive(false);
    }
}
