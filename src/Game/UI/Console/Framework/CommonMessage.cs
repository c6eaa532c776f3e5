namespace Vexlane.Game.UI.Console;

/// <summary>The yes/no question that any console menu can raise over itself.</summary>
public sealed class CommonMessage : ActivableMenu
{
    static readonly Action nothing = static () => { };

    const string QuestionTitleKey = "console_question";
    const string QuestionHintKey = "console_hint_confirm";
    const string NoticeTitleKey = "popup_notice";
    const string NoticeHintKey = "printer_hint_ok";

    /// <summary>The text shown, localized already.</summary>
    public string toShow = "";
    public Action OnYesEvent = nothing;
    public Action OnNoEvent = nothing;

    public void Init(string toShow, Action? OnYesEvent, Action? OnNoEvent)
    {
        this.toShow = toShow;
        this.OnYesEvent = OnYesEvent ?? nothing;
        this.OnNoEvent = OnNoEvent ?? nothing;
        Transform.FindDeepChild("Label")!.GetComponent<Label>()!.Text = toShow;
        Frame(QuestionTitleKey, QuestionHintKey);
    }

    /// <summary>A message that asks nothing: Next and Back both close it, and then run the action.</summary>
    public void InitAsNotice(string toShow, Action? OnClosed)
    {
        Init(toShow, OnClosed, OnClosed);
        Frame(NoticeTitleKey, NoticeHintKey);
    }

    void Frame(string titleKey, string hintKey)
    {
        foreach (
            var (path, key) in (ReadOnlySpan<(string, string)>)[("Frame/Title", titleKey), ("Hint/Label", hintKey)]
        )
        {
            if (Transform.Find(path)?.GetComponent<ChangeUILabelText>() is { } text)
                text.key = key;
        }
    }

    /// <summary>Asks, and waits until the message has closed. The caller opens it first.</summary>
    public IEnumerator CoInitAndWaitForClose(string toShow, Result<bool> boolResult)
    {
        Init(toShow, () => boolResult.value = true, () => boolResult.value = false);
        while (state != (int)State.Close)
            yield return Wait.Frame;
    }

    public override void OnCalledAsBackButtonEventTarget()
    {
        base.OnCalledAsBackButtonEventTarget();
        OnNoEvent();
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        BackToPrev();
        OnYesEvent();
    }
}
