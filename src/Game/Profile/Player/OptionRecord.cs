namespace Vexlane.Game.Profile;

/// <summary>Keeps the player's music, sound, language and sign-in choices in the option file.</summary>
public sealed class OptionRecord
    : MBSingleton<OptionRecord>,
        SaveLoaderWithDataObjectDelegate<OptionRecordData>.IDelegator,
        ISaveLoaderWithDataObject<OptionRecordData>
{
    SaveLoaderWithDataObjectDelegate<OptionRecordData> saveLoaderWithDataObjectDelegate = null!;

    /// <summary>Whether the player chose to be signed in to the games service.</summary>
    public bool SignIn { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        saveLoaderWithDataObjectDelegate = new(this);
    }

    // Not at creation: the music and sound players may be created after this.
    protected override void OnStart() => Load();

    public void WriteToDataObject(ref OptionRecordData dataObject)
    {
        dataObject.music = BGMPlayer.MODE_IsPlayable;
        dataObject.sound = CommonAudioPlayer.MODE_IsPlayable;
        dataObject.language = CountrySetting.languageCode;
        dataObject.signIn = SignIn;
    }

    // Any values can be applied.
    public void CheckDataObject(OptionRecordData dataObject) { }

    public void ApplyDataObject(OptionRecordData dataObject)
    {
        BGMPlayer.MODE_IsPlayable = dataObject.music;
        CommonAudioPlayer.MODE_IsPlayable = dataObject.sound;
        if (Enum.IsDefined((GameLanguage)dataObject.language))
            CountrySetting.languageCode = dataObject.language;
        else
            Log.Warning(
                $"The option file names no language known as {dataObject.language}, so the game speaks {(GameLanguage)CountrySetting.languageCode}."
            );
        SignIn = dataObject.signIn;
    }

    public string _GetFilePath() => FileStorage.FullPath("option");

    public OptionRecordData GetAsDataObject() => saveLoaderWithDataObjectDelegate.GetAsDataObject();

    public string GetFilePath() => saveLoaderWithDataObjectDelegate.GetFilePath();

    public bool Save() => saveLoaderWithDataObjectDelegate.Save();

    public bool Load() => saveLoaderWithDataObjectDelegate.Load();

    public bool Exists() => saveLoaderWithDataObjectDelegate.Exists();

    public bool CanLoad(string fileText) => saveLoaderWithDataObjectDelegate.CanLoad(fileText);
}
