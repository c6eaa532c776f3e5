namespace Vexlane.Game.UI.Battle;

/// <summary>Offers a reward for a video: one panel invites, one shows the item got, one offers an imagine battle.</summary>
public sealed class ShowAdAndGetItemPopUp : PopUpForUI
{
    const string ViewAdPanel = "01 ViewAd";
    const string GetItemPanel = "02 GetItem";
    const string CorePanel = "03 ViewAd_Core";

    public ShowAdAndGetItemPopUp_ViewAd? goViewAd;
    public ShowAdAndGetItemPopUp_GetItem? goGetItem;
    public SceneObject? goViewAd_Core;

    public enum State
    {
        ViewAd,
        GetItem,
        GetImagineBattleCore,
    }

    /// <summary>Kept between openings.</summary>
    public State state { get; set; }

    public void OpenAsGetImagineBattleCoreState()
    {
        state = State.GetImagineBattleCore;
        Open();
    }

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("openWithSituation", _ => { }));
    }

    public override void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        base.AddStandardScriptNumberVariableWhenInit(toAdd);
        toAdd.Add(new("state", null, () => (int)state));
    }

    public override void Init()
    {
        this.FindIfEmpty(ref goViewAd, ViewAdPanel);
        this.FindIfEmpty(ref goGetItem, GetItemPanel);
        if (goViewAd_Core == null)
            goViewAd_Core = Transform.Find(CorePanel)?.SceneObject;

        switch (state)
        {
            case State.ViewAd:
                ShowOnly(goViewAd);
                goViewAd!.Init(this);
                break;
            case State.GetItem:
                ShowOnly(goGetItem);
                goGetItem!.Init(this);
                break;
        }
        Time.Scale = 0;
        AppPause.MODE_ACTIVE = false;
    }

    // Opened from a page over the run's menu, which still holds the run once the offer is turned down.
    public override void Close()
    {
        RootUI.ResumeTimeUnlessHeld();
        AppPause.MODE_ACTIVE = true;
        base.Close();
    }

    /// <summary>No reward is given for a video here.</summary>
    public int GetRewardCountBySituation() => 0;

    void ShowOnly(Component? panel)
    {
        goViewAd.SetActive(panel == goViewAd);
        goGetItem.SetActive(panel == goGetItem);
        if (goViewAd_Core != null)
            goViewAd_Core.SetActive(false);
    }
}
