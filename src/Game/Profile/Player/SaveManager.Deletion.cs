namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>
    /// Deletes the profile's and the options' files with their earlier generations, and puts records made from their
    /// defaults in place of the two, as at a first start. The purchase record stays, so that nothing bought is lost.
    /// False when the disk refuses to delete a file: the records in memory then stay as they are.
    /// </summary>
    public static bool DeleteAllData()
    {
        var profile = singleton;
        var options = OptionRecord.singleton;
        try
        {
            DeleteWithEarlierGeneration(profile.GetFilePath());
            DeleteWithEarlierGeneration(options.GetFilePath());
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

    // A record whose newest file is missing loads its earlier generation, which would bring the deleted one back. That
    // goes first, so that a refusal to delete the newest still leaves the newest to load.
    static void DeleteWithEarlierGeneration(string path)
    {
        FileStorage.Delete(path + SaveLoaderWithDataObjectDelegate<SaveData>.PreviousExtension);
        FileStorage.Delete(path);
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
