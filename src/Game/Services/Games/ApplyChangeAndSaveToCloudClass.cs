namespace Vexlane.Game.Services;

/// <summary>Holds the outcome of flows that apply a change and then save it to the cloud.</summary>
public static class ApplyChangeAndSaveToCloudClass
{
    public enum ApplyAndSaveToCloudResult
    {
        Success,
        CloudSaveFail,
        NotLogIn,
    }
}
