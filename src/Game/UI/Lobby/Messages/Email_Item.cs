/*
 * Fills one mailbox row from a mail and passes taps on its reward button to a callback. Setup
 * writes the texts, gives back the icon left by the previous mail and then picks the picture by
 * reward type: 1 to 3 use the row's own sprite with a count, while 4 and 5 rent an icon from
 * UIPool. The rented icon and its template path belong together until the next Setup returns them.
 */
namespace Vexlane;

/// <summary>One row of the mailbox.</summary>
public sealed class Email_Item : Component
{
    const int FirstCurrencyReward = 1;
    const int LastCurrencyReward = 3;
    const int EquipmentReward = 4;
    const int ItemReward = 5;
    const float IconScale = 0.65f;

    public Label m_labelTitle = null!;
    public Label m_labelCaption = null!;
    public Button m_btnReward = null!;
    public Image m_spriteIcon = null!;
    public Label m_labelCount = null!;
    public SceneObject m_goIconRoot = null!;

    SceneObject? m_goIconPool;
    string iconPath = "";
    Action<Email_Item>? m_cbReward;

    public IMailDataForUI? m_cData { get; private set; }

    public void Setup(IMailDataForUI _cData)
    {
        m_cData = _cData;
        m_labelTitle.Text = _cData.GetTitle();
        m_labelCaption.Text = _cData.GetContent();

        // Rows are recycled, and this one may hold the icon of another mail.
        UIPool.Instance.Return(iconPath, m_goIconPool);
        m_goIconPool = null;

        switch (_cData.GetRewardType())
        {
            case >= FirstCurrencyReward and <= LastCurrencyReward:
                m_spriteIcon.SetActive(true);
                m_labelCount.Text = SB.FormatStr("X {0}", SB.NumberStr(_cData.GetCount()));
                break;
            case EquipmentReward:
                ShowPooledIcon(Icon_Equipment.TemplatePath);
                break;
            case ItemReward:
                ShowPooledIcon(Icon_Item.TemplatePath);
                break;
        }
    }

    public void SetCallback(Action<Email_Item>? _cbReward) => m_cbReward = _cbReward;

    /// <summary>
    /// Passes the row itself, so the receiver can read the mail from m_cData.
    /// </summary>
    public void EventReward(SceneObject _go) => m_cbReward?.Invoke(this);

    protected override void OnCreate() => m_btnReward.SetEventOnClick(EventReward);

    void ShowPooledIcon(string path)
    {
        m_spriteIcon.SetActive(false);
        // The pool takes an icon back under its template path, so the path is kept for the next
        // Setup.
        iconPath = path;
        m_goIconPool = UIPool.Instance.GetUIObject(path, m_goIconRoot);
        var icon = m_goIconPool.GetComponent<IconMgr>()!;
        icon.setSize(IconScale);
        // The background is also the icon's tap area, so switching it off keeps the icon from
        // taking taps.
        icon.SetBgEnable(false);
    }
}
