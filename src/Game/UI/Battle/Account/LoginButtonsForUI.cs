namespace Vexlane.Game.UI.Battle;

/// <summary>Shows the buttons for a signed-in player or those for a signed-out one, as things stand when filled.</summary>
public sealed class LoginButtonsForUI : ObjectForUI
{
    public SceneObject accountOn = null!;
    public SceneObject accountOff = null!;

    public void Init()
    {
        if (accountOn == null)
            accountOn = Transform.FindDeepChild("04 AccountOn")!.SceneObject;
        if (accountOff == null)
            accountOff = Transform.FindDeepChild("05 AccountOff")!.SceneObject;
        if (SocialService.IsSignedIn)
            InitAsAccountOn();
        else
            InitAsAccountOff();
    }

    public void InitAsAccountOn()
    {
        accountOn.SetActive(true);
        accountOff.SetActive(false);
    }

    public void InitAsAccountOff()
    {
        accountOn.SetActive(false);
        accountOff.SetActive(true);
    }
}
