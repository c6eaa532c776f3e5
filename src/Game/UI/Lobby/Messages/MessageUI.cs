/*
 * Shows a text with either a close button or a yes and no pair, and lets a coroutine wait for the
 * answer. The click handlers only record the button in clickedButton; the waiting routine checks
 * that field once a frame, reports the result and hides the box. The back button goes through the
 * same handlers, as a no or a close.
 */
namespace Vexlane;

/// <summary>The lobby's message box. One routine at a time opens it and waits for the answer.</summary>
public sealed class MessageUI : BackClosedScreen
{
    Button closeButton = null!;
    Button yesButton = null!;
    Button noButton = null!;
    SceneObject yesNoButtonHolder = null!;
    Button? clickedButton;
    Label label = null!;
    Action<SceneObject?>? OnCalledAsBackButtonEventTargetEvent;

    public IEnumerator CoOpenWithClose(string toShow)
    {
        Open(toShow, isQuestion: false);
        while (clickedButton != closeButton)
            yield return null;
        SceneObject.SetActive(false);
    }

    public IEnumerator CoOpenWithYesOrNo(string toShow, Action<bool>? SetResult)
    {
        Open(toShow, isQuestion: true);
        while (clickedButton != yesButton && clickedButton != noButton)
            yield return null;
        // Reported before hiding, because OnDisable clears clickedButton and the comparison would
        // then give false even after a yes.
        SetResult?.Invoke(clickedButton == yesButton);
        SceneObject.SetActive(false);
    }

    public void CloseButtonClickHandler(SceneObject? go) => clickedButton = closeButton;

    public void YesButtonClickHandler(SceneObject? go) => clickedButton = yesButton;

    public void NoButtonClickHandler(SceneObject? go) => clickedButton = noButton;

    public override void OnCalledAsBackButtonEventTarget()
    {
        OnCalledAsBackButtonEventTargetEvent?.Invoke(null);
        BackButtonEvent.RemoveWaiter(this);
    }

    protected override void OnCreate()
    {
        this.FindIfEmpty(ref closeButton, "Btn_Close");
        this.FindIfEmpty(ref yesButton, "Btn_Yes");
        this.FindIfEmpty(ref noButton, "Btn_No");
        this.FindIfEmpty(ref label, "Label");
        yesNoButtonHolder = Transform.FindDeepChild("Btn_Yes_or_No")!.SceneObject;
        closeButton.AddEventOnClick(CloseButtonClickHandler);
        yesButton.AddEventOnClick(YesButtonClickHandler);
        noButton.AddEventOnClick(NoButtonClickHandler);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A click left over from this opening would end the next wait at once.
        clickedButton = null;
    }

    void Open(string toShow, bool isQuestion)
    {
        // Activated first, since the fields used below are filled by OnCreate.
        SceneObject.SetActive(true);
        closeButton.SetActive(!isQuestion);
        yesNoButtonHolder.SetActive(isQuestion);
        // Back must choose a button the current wait accepts: the yes or no loop ignores
        // closeButton, and the close loop ignores the other two.
        OnCalledAsBackButtonEventTargetEvent = isQuestion ? NoButtonClickHandler : CloseButtonClickHandler;
        label.Text = toShow;
    }
}
