/*
 * Open stores the caption key and both callbacks, then Init writes the key onto the retry button.
 * Each button records its answer, closes the popup and only then runs its callback, so a callback
 * can show another popup of the group without this one's Close hiding the shared parent behind it.
 * The back key counts as a start without linking.
 */
namespace Vexlane.Game.UI.Battle;

using Keyword = IWaitForCloseableWithValue_Ex.Keyword;

/// <summary>Offers a retry after the account could not be linked, or a start without it.</summary>
public sealed class ConnectFailPopUpForUI : AccountPopUpForUI, IWaitForCloseableWithValue
{
    public Action OnRetry = Nothing;
    public Action OnGameStart = Nothing;

    /// <summary>The text key of the retry button's caption.</summary>
    public string yesButtonKey = "";

    public Keyword recentValue { get; set; }

    int IWaitForCloseableWithValue.recentValue => (int)recentValue;

    public void Open(string yesButtonKey, Action? OnRetry, Action? OnGameStart)
    {
        (this.yesButtonKey, this.OnRetry, this.OnGameStart) = (
            yesButtonKey,
            OnRetry ?? Nothing,
            OnGameStart ?? Nothing
        );
        Open();
    }

    public override void Init()
    {
        base.Init();
        Transform.FindDeepChild("Btn_02")!.GetComponentInChildren<ChangeUILabelText>(includeInactive: true)!.key =
            yesButtonKey;
    }

    public void OnRetryButton()
    {
        // Set before Close, so that code which reads the answer once the popup has closed finds
        // this one and not that of an earlier opening.
        recentValue = Keyword.Yes;
        Close();
        OnRetry();
    }

    public void OnGameStartButton()
    {
        recentValue = Keyword.No;
        Close();
        OnGameStart();
    }

    public override void OnCalledAsBackButtonEventTarget() => OnGameStartButton();

    public override void Close()
    {
        base.Close();
        HideSharedParent();
    }

    static void Nothing() { }
}
