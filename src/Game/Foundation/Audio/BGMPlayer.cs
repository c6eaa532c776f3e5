namespace Vexlane.Game.Foundation;

/// <summary>Plays the one looping music track, by name or by the game's situation.</summary>
public sealed class BGMPlayer : Behaviour
{
    public enum PlayType
    {
        floor,
        room,
        fever,
        pause,
        title,
    }

    const float FullVolume = 0.8f;
    const int SystemTracksKey = 1;

    static BGMPlayer? m_Singleton;
    static string? bgmNameCache;

    // The source outlives the scene, so the next scene's player must find it.
    static AudioSource? m_AudioSource;

    string? m_floorBGMName;
    string? m_roomBGMName;
    string? m_feverBGMName;
    string? m_pauseBGMName;
    string? m_titleBGMName;

    /// <summary>The scene's player, or one made on the spot for a scene without.</summary>
    public static BGMPlayer singleton =>
        m_Singleton != null ? m_Singleton : new SceneObject(nameof(BGMPlayer)).AddComponent<BGMPlayer>();

    public static PlayType currentPlayType { get; private set; }

    public static bool MODE_IsPlayable
    {
        get;
        set
        {
            field = value;
            if (value)
                Play(bgmNameCache);
            else
                Switch(null);
        }
    } = true;

    public static float bgmMagnitude
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            Source.Volume = FullVolume * field;
        }
    } = 1;

    public string? floorBGMName
    {
        get => m_floorBGMName;
        set => m_floorBGMName = value;
    }

    public string? roomBGMName
    {
        get => m_roomBGMName;
        set => m_roomBGMName = value;
    }

    static AudioSource Source
    {
        get
        {
            if (m_AudioSource == null)
            {
                m_AudioSource = new SceneObject("BGMSource") { KeptAcrossScenes = true }.AddComponent<AudioSource>();
                m_AudioSource.loop = true;
                m_AudioSource.Volume = FullVolume * bgmMagnitude;
            }
            return m_AudioSource;
        }
    }

    public static void Play(string? name)
    {
        bgmNameCache = name;
        if (!MODE_IsPlayable)
            return;

        if (TableText.IsUnset(name))
            Switch(null);
        else if (Source.clip?.Name != name)
            Switch(ResourceCache.audioClip.Load("BGM/" + name));
    }

    public static void Play(PlayType type)
    {
        currentPlayType = type;
        if (Enum.IsDefined(type))
            Play(singleton.TrackOf(type));
    }

    /// <summary>
    /// Reads the pause screen's track ahead, as the lobby shows; else the frame that first opens the run's menu reads it
    /// from its file.
    /// </summary>
    public static void LoadPauseTrackAhead()
    {
        if (m_Singleton != null && m_Singleton.TrackOf(PlayType.pause) is var name && !TableText.IsUnset(name))
            _ = ResourceCache.audioClip.Load("BGM/" + name);
    }

    /// <summary>Reads a floor's track ahead, as the lobby shows; else the frame that builds the floor reads it.</summary>
    public static void LoadFloorTrackAhead(int floor)
    {
        if (TableManager._DATA_FLOOR_BGM.GetBGMNameOrNull(floor) is var name && !TableText.IsUnset(name))
            _ = ResourceCache.audioClip.Load("BGM/" + name);
    }

    public static void PlayRoomOrFloor() =>
        Play(TableText.IsUnset(singleton.roomBGMName) ? PlayType.floor : PlayType.room);

    public static void PlayFeverOrRoomOrFloor()
    {
        var hero = HeroManager.GetFirstHero();
        if (hero != null && hero.heroData.battleCharAbnormal.data.fever)
            Play(PlayType.fever);
        else
            PlayRoomOrFloor();
    }

    protected override void OnCreate()
    {
        if (m_Singleton != null)
            Destroy();
        else
            m_Singleton = this;
    }

    string? TrackOf(PlayType type)
    {
        if (m_feverBGMName == null && TableManager._DATA_SYSTEM_BGM.GetRow(SystemTracksKey) is { } row)
            (m_feverBGMName, m_pauseBGMName, m_titleBGMName) = (row.m_Fever, row.m_Pause, row.m_Title);

        return type switch
        {
            PlayType.floor => m_floorBGMName,
            PlayType.room => m_roomBGMName,
            PlayType.fever => m_feverBGMName,
            PlayType.pause => m_pauseBGMName,
            _ => m_titleBGMName,
        };
    }

    static void Switch(AudioClip? clip)
    {
        Source.clip = clip;
        Source.Play();
    }
}
