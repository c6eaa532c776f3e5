namespace Vexlane.Game.Stage;

// Requests for the player's opinion, which a screen may bind.
public sealed partial class Room
{
    const int RequestPanelDepth = 10;

    /// <summary>There is no store page to open.</summary>
    public void OpenStorePage() { }

    public void OpenStorePopUp() => Ask("PLEASE_LEAVE_RATING".AsKey(), OpenStorePage);

    public void OpenEmailPopUp() =>
        Ask("PLEASE_EMAIL_OPINION".AsKey(), () => Platform.OpenUrl($"mailto:{Settings.Get("supportAddress")}"));

    static void Ask(string question, Action onYes) =>
        UIObjectCommander.singleton.commonMsgPopUpBox.Open_YesNo(
            question,
            () =>
            {
                onYes();
                Time.Scale = 1;
            },
            () => Time.Scale = 1,
            "yes",
            "no",
            RequestPanelDepth
        );
}
