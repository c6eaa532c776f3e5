/*
 * Runs a message box that asks yes or no, or only shows an OK. The Open methods store the text,
 * callbacks and button kind and then open the box; Init turns the stored kind and keys into
 * visible, labelled buttons. Every answer goes through Answer, which closes the box, records the
 * answer and runs the callback.
 */
namespace Vexlane.Game.UI.Framework;

using Keyword = IWaitForCloseableWithValue_Ex.Keyword;

/// <summary>The shared message box, with an OK button or a Yes and a No button.</summary>
public sealed class CommonMsgPopUpForUI : PopUpForUI, IWaitForCloseableWithValue
{
    public enum ButtonState
    {
        OK,
        YesNo,
    }

    /// <summary>The panel depth that lies over every ordinary popup.</summary>
    public const int UsualDepth = 10;

    public ButtonState buttonState;
    public Label labelMain = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Button btnOK = null!;

    Action? m_Yes;
    Action? m_No;
    string _strKeyYesBtn = "yes";
    string _strKeyNoBtn = "no";

    public Keyword recentValue { get; set; }

    /// <summary>
    /// Gives code that waits on the interface the answer as a plain number.
    /// </summary>
    int IWaitForCloseableWithValue.recentValue => (int)recentValue;

    public void Open_YesNo(
        string message,
        Action? yes,
        Action? no,
        string yesKey = "yes",
        string noKey = "no",
        int depth = UsualDepth
    )
    {
        labelMain.Text = message;
        (m_Yes, m_No) = (yes, no);
        // The kind and the keys are stored before Open, because Init reads them to set up the
        // buttons.
        buttonState = ButtonState.YesNo;
        (_strKeyYesBtn, _strKeyNoBtn) = (yesKey, noKey);
        GetComponent<Panel>()!.Depth = depth;
        Open();
    }

    public void Open_OK(string message, Action? ok)
    {
        labelMain.Text = message;
        buttonState = ButtonState.OK;
        // OK shares the yes slot, so confirming a plain message runs this callback and records
        // Yes.
        m_Yes = ok;
        Open();
    }

    /// <summary>Asks whether to buy Ruvi; yes leads to the run's list of Ruvi offers.</summary>
    public void Open_BuyRuvi() =>
        Open_YesNo("WILL_YOU_BUY_RUVI".AsKey(), commander.shopRuviListPopUp.Open, null, "buy_ruvi", "cancle");

    public override void Init()
    {
        this.FindIfEmpty(ref btnYes, "Btn_01");
        this.FindIfEmpty(ref btnNo, "Btn_02");
        this.FindIfEmpty(ref btnOK, "Btn_03");

        var asks = buttonState == ButtonState.YesNo;
        btnYes.SetActive(asks);
        btnNo.SetActive(asks);
        btnOK.SetActive(!asks);
        // The OK button keeps the label it has; only the two answer buttons take their text from
        // keys.
        if (!asks)
            return;

        btnYes.GetComponentInChildren<Label>(includeInactive: true)!.Text = _strKeyYesBtn.AsKey();
        btnNo.GetComponentInChildren<Label>(includeInactive: true)!.Text = _strKeyNoBtn.AsKey();
    }

    public void Yes() => Answer(Keyword.Yes, m_Yes);

    public void No() => Answer(Keyword.No, m_No);

    /// <summary>
    /// Back counts as No to a question, but as the confirmation of a plain message, which has no
    /// other answer.
    /// </summary>
    public override void OnCalledAsBackButtonEventTarget()
    {
        if (buttonState == ButtonState.YesNo)
            No();
        else
            Yes();
    }

    // Closed first, so that the action can ask a further question.
    void Answer(Keyword answer, Action? action)
    {
        // The callback arrives as an argument, so it still runs if closing or reopening replaces
        // the stored ones. The answer is recorded before it, so the callback can already read it.
        Close();
        recentValue = answer;
        action?.Invoke();
    }
}
