namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>
    /// Deletes the profile's and the options' files, and puts records made from their defaults in place of the two,
    /// as at a first start. The purchase record stays, so that nothing bought is lost. False, with nothing changed,
    /// when the disk refuses to delete a file.
    /// </summary>
    public static bool DeleteAllData()
    {
        var profile = singleton;
        var options = OptionRecord.singleton;
        try
        {
            FileStorage.Delete(profile.GetFilePath());
            FileStorage.Delete(options.GetFilePath());
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"[Error] 데이터를 지우지 못했습니다: {error.Message}");
            return false;
        }

        Renew(profile);
        Renew(options);
        BGMPlayer.MODE_IsPlayable = true;
        CommonAudioPlayer.MODE_IsPlayable = true;
        GameStageManager.maxFloor = 0;
        return true;
    }

    // A record made anew reads its file at creation or start, and finds none.
    static void Renew<T>(T record)
        where T : MBSingleton<T>
    {
        var carrier = record.SceneObject;
        record.DestroyNow();
        carrier.AddComponent<T>();
    }
}
