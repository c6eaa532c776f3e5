/*
 * Lists mails in a scroll view that reuses its rows, or shows a notice when there are none.
 * SetMailDatas rebuilds the list, and cbItemUpdate then fills a row for each index the scroll view
 * asks for. Disabling the screen releases the rows, so the mails have to be set again afterwards.
 */
namespace Vexlane;

/// <summary>The mailbox. Nothing sends mail yet, so it is empty.</summary>
public sealed class MailUI : BackClosedScreen
{
    const string RowTemplate = "Prefab/UI/Email_Item";

    public Button m_btnBack = null!;
    public UIRecycleScrollView m_scrollView = null!;
    public SceneObject emptyNotice = null!;

    List<IMailDataForUI> mailDatas = [];

    public void SetMailDatas(List<IMailDataForUI>? mailDatas)
    {
        if (mailDatas == null)
            return;

        // Stored before Initialize because cbItemUpdate reads this field. The caller's list is
        // kept, not copied.
        this.mailDatas = mailDatas;
        // This also turns the notice on, so the count has to decide about it last.
        SetRelease();
        m_scrollView.Initialize(Template.Load(RowTemplate)!, mailDatas.Count, cbItemUpdate);
        emptyNotice.SetActive(mailDatas.Count == 0);
    }

    public void SetRelease()
    {
        if (m_scrollView != null)
            m_scrollView.Destory();
        emptyNotice.SetActive(true);
    }

    public void EventBack(SceneObject _go) => RootUI.singleton.SetMailScreenOpen(false);

    protected override void OnCreate() => m_btnBack.SetEventOnClick(EventBack);

    protected override void OnDisable()
    {
        base.OnDisable();
        SetRelease();
    }

    void cbItemUpdate(SceneObject row, int index)
    {
        if (row.GetComponent<Email_Item>() is not { } item)
            return;

        item.Setup(mailDatas[index]);
        item.SetCallback(cbSelectReward);
    }

    // No mail has a reward that could be granted.
    static void cbSelectReward(Email_Item item) { }
}
