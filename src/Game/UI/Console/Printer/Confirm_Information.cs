namespace Vexlane.Game.UI.Console;

/// <summary>A message that goes back by itself after <see cref="ShowSeconds"/>, or at a press of confirm.</summary>
public sealed class Confirm_Information : ConfirmPanel
{
    /// <summary>How long the message stays, in real seconds: the console menus stop game time while they are open.</summary>
    public const float ShowSeconds = 2.0f;

    public string content = "";

    /// <summary>The real time at which the message was shown, in seconds.</summary>
    public float recentInitTime;

    public void Init(string text)
    {
        content = text;
        SceneObject.SetActive(true);
        recentInitTime = Time.RealNow;
        Transform.Find("Label")!.GetComponent<Label>()!.Text = text;
    }

    protected override void OnFrameWhileTakingInput()
    {
        if (Time.RealNow - recentInitTime >= ShowSeconds || VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            confirm.BackToPrev();
    }
}
