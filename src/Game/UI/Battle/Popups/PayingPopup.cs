namespace Vexlane;

/// <summary>A popup that asks for the profile's money during a run: it stops time and shows the goods bar.</summary>
public abstract class PayingPopup : Behaviour, IRoutedBackButtonEventWaiter
{
    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    // The HUD closes these popups on Escape. Waiting only keeps the key from the screens below.
    public void OnCalledAsBackButtonEventTarget() { }

    protected override void OnEnable()
    {
        m_bIsPlay = true;
        Time.Scale = 0;
        RootUI.singleton.GoodsBarUI.SetActive(true);
        this.Regist();
    }

    protected override void OnDisable()
    {
        m_bIsPlay = false;
        RootUI.ResumeTimeUnlessHeld();
        if (RootUI.singleton != null)
            RootUI.singleton.GoodsBarUI.SetActive(false);
        this.Unregist();
    }
}
