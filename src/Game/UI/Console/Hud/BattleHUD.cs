/*
 * Holds the HUD's parts and sets them up, while the other half of the class refreshes them at
 * every step. Init builds the consumable and weapon icons once, as items of two containers that
 * are both this object, and restarts the weapon icons' refresh on each call. UpdateByGameFloor
 * sets the reboot and imagine-battle timers for the current floor. Labels, bars and timers are
 * looked up at their first use and then kept. Scripts reach the reboot timer and the attack lock
 * through the two registration methods.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console build's HUD: level, floor, bolts, three bars, and the quick slots of consumables and weapons, which it
/// works from the shoulder and item buttons at every step of play.
/// </summary>
public sealed partial class BattleHUD
    : Behaviour,
        IStandardScriptableTarget,
        IContainer_Selectable<BattleHUD, BattleHUD_ComsumeItemIcon>,
        IContainer_Selectable<BattleHUD, BattleHUD_WeaponChangeIcon>
{
    /// <summary>
    /// Used when the floor has no row in the start table or its reboot time is 0.
    /// </summary>
    const int DefaultRebootSeconds = 180;
    /// <summary>
    /// Counts both the consumable icons, whose scene names end in 1 to 3, and the weapon slots that
    /// the buttons wrap around. BattleHUD_WeaponChangeIcon has a constant of its own that must stay
    /// equal to it.
    /// </summary>
    const int QuickSlots = 3;

    /// <summary>
    /// Relative is counted from the weapon in hand and wraps over three slots: with slot 0 in hand,
    /// the entries show slots 0, 1 and 2; with slot 2 in hand, they show 2, 0 and 1.
    /// </summary>
    static readonly (int Relative, string Icon, string Empty)[] weaponIcons =
    [
        (0, "WeaponChange/Img_Weapon 02", "01 SelectWeapon/Empty01"),
        (1, "WeaponChange/Img_Weapon 03", "02 SubWeapon01/Empty02"),
        (-1, "WeaponChange/Img_Weapon 04", "03 SubWeapon02/Empty"),
    ];

    HeroCommander? m_Hero;
    Label? _labelLV;
    Label? _labelFloor;
    Label? _labelCoinNum;
    ProgressBar? _levelProgressBar;
    ProgressBar? _armorProgressBar;
    ProgressBar? _mentalProgressBar;
    RebootTimerForUI? _rebootTimer;
    StageGuildForUI? _stageGuide;
    BattleHUD_SupportAttack? _supportAttack;
    GuideListForUI? _guideList;
    BossHpForUI? _bossHpForUI;
    ImagineBaltteTimerForUI? _imagineBattleTimer;
    /// <summary>
    /// These three remember what the labels show, so that OnFixedStep writes a text only when
    /// Update returns true.
    /// </summary>
    Latest<int> shownLevel;
    Latest<int> shownFloor;
    Latest<int> shownCoins;

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>
    /// Keeps the first hero found, and asks the manager again whenever the kept one compares equal
    /// to null.
    /// </summary>
    public HeroCommander? hero => m_Hero != null ? m_Hero : m_Hero = HeroManager.GetFirstHero();

    public UIObjectCommander commander => UIObjectCommander.singleton;

    /// <summary>
    /// The class implements the same generic interface for two item types, so the members exist
    /// once for each; this property and the next choose which set a caller means.
    /// </summary>
    public IContainer_Selectable<BattleHUD, BattleHUD_ComsumeItemIcon> AsComsumeItemIconContainer => this;

    public IContainer_Selectable<BattleHUD, BattleHUD_WeaponChangeIcon> AsWeaponChangeIconContainer => this;

    public List<BattleHUD_ComsumeItemIcon> comsumeItemIconList => AsComsumeItemIconContainer.childItemList;

    public List<BattleHUD_WeaponChangeIcon> weaponChangeIconList => AsWeaponChangeIconContainer.childItemList;

    /// <summary>
    /// Labels and bars are required parts: a path missing from the scene throws at the first read.
    /// </summary>
    public Label labelLV => Cached(ref _labelLV, "Level/Label_LV");

    public Label labelFloor => Cached(ref _labelFloor, "Floor/Label_Floor");

    public Label labelCoinNum => Cached(ref _labelCoinNum, "Goods01/Label_Num");

    public ProgressBar levelProgressBar => Cached(ref _levelProgressBar, "Level/Progress Bar");

    public ProgressBar armorProgressBar => Cached(ref _armorProgressBar, "Level/Bar_Armor");

    public ProgressBar mentalProgressBar => Cached(ref _mentalProgressBar, "Level/Bar_Mentar");

    /// <summary>
    /// Timers, guides and the boss bar are optional, so callers must allow for null. This one is
    /// found even while hidden.
    /// </summary>
    public RebootTimerForUI? rebootTimer => Found(ref _rebootTimer, includeInactive: true);

    public StageGuildForUI? stageGuide => Found(ref _stageGuide, includeInactive: true);

    public BattleHUD_SupportAttack? supportAttack => Found(ref _supportAttack, includeInactive: true);

    public GuideListForUI? guideList => Found(ref _guideList, includeInactive: false);

    /// <summary>
    /// Only active objects are searched, so a bar that is hidden before its first lookup gives
    /// null. Once found it is kept, and is returned while hidden too.
    /// </summary>
    public BossHpForUI? bossHpForUI => Found(ref _bossHpForUI, includeInactive: false);

    public ImagineBaltteTimerForUI? imagineBattleTimer => Found(ref _imagineBattleTimer, includeInactive: false);

    /// <summary>
    /// Null until the icons are added; Init takes null as the sign that it has yet to build them.
    /// </summary>
    List<BattleHUD_ComsumeItemIcon> IContainer<BattleHUD, BattleHUD_ComsumeItemIcon>.childItemList { get; set; } =
        null!;

    BattleHUD_ComsumeItemIcon? IContainer_Selectable<
        BattleHUD,
        BattleHUD_ComsumeItemIcon
    >.selectedChildItem { get; set; }

    List<BattleHUD_WeaponChangeIcon> IContainer<BattleHUD, BattleHUD_WeaponChangeIcon>.childItemList { get; set; } =
        null!;

    BattleHUD_WeaponChangeIcon? IContainer_Selectable<
        BattleHUD,
        BattleHUD_WeaponChangeIcon
    >.selectedChildItem { get; set; }

    /// <summary>The consumable icon that the item button uses.</summary>
    public BattleHUD_ComsumeItemIcon? selectedComsumeItemIcon => AsComsumeItemIconContainer.selectedChildItem;

    /// <summary>Prepares the HUD for a run.</summary>
    public void Init()
    {
        // Comes first because the boss bar and the imagine-battle timer, read further down, are
        // looked for among active objects only.
        SceneObject.SetActive(true);
        if (comsumeItemIconList == null)
        {
            for (var i = 0; i < QuickSlots; i++)
            {
                // Slots count from 0 and scene names from 1, so slot 0 is Ico_Item1.
                var icon = Transform
                    .FindDeepChild($"Top02/Item/Ico_Item{i + 1}")!
                    .GetComponent<BattleHUD_ComsumeItemIcon>()!;
                icon.Init(i);
                icon.AddTo(this);
            }
        }
        if (weaponChangeIconList == null)
        {
            var icons = new BattleHUD_WeaponChangeIcon[weaponIcons.Length];
            // Each icon must join the HUD before its Init, which builds its coroutine player from
            // parentContainer.
            for (var i = 0; i < icons.Length; i++)
                (icons[i] = new BattleHUD_WeaponChangeIcon()).AddTo(this);
            for (var i = 0; i < icons.Length; i++)
            {
                var (relative, icon, empty) = weaponIcons[i];
                icons[i].Init(relative, Transform.FindDeepChild(icon)!, Transform.FindDeepChild(empty)!);
            }
        }
        // On later calls the building above is skipped, so this alone starts each weapon icon's
        // refresh again.
        foreach (var icon in weaponChangeIconList!)
            icon.UpdateByInitFields();
        bossHpForUI.SetActive(false);
        if (rebootTimer != null)
            rebootTimer.Play();
        if (GameStageManager.currentDataImagineBattle != null && imagineBattleTimer != null)
            imagineBattleTimer.isPlaying = true;
    }

    /// <summary>Prepares what depends on the floor.</summary>
    public void UpdateByGameFloor()
    {
        if (guideList != null)
            guideList.Init();
        if (rebootTimer is { } timer)
        {
            // A missing row and a stored 0 both end as 0 here, which the next lines turn into 180
            // seconds.
            var seconds = TableManager._DATA_FLOOR_STARTINFO.GetRow(GameStageManager.floor)?.m_RebootTime ?? 0;
            timer.Init();
            timer.StartAndPause(seconds != 0 ? seconds : DefaultRebootSeconds);
            // The timer is left loaded but paused; Init is where this class calls Play on it.
            timer.Pause();
        }
        bossHpForUI.SetActive(false);
        var isImagineBattle = GameStageManager.currentDataImagineBattle != null;
        // Outside an imagine battle the timer is hidden and its Init is skipped.
        imagineBattleTimer.SetActive(isImagineBattle);
        if (isImagineBattle && imagineBattleTimer != null)
            imagineBattleTimer.Init();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Locks the first player's attack button for good.</summary>
    public void DisableShot() => VInput.Lock(VirtualButtonTag.Attack_1P, new Lock());

    /// <inheritdoc cref="ObjectForUI.SetPosToWorld"/>
    public static void SetPosToWorld(Transform target, Vector3 worldPosition, Vector2 localBias) =>
        ObjectForUI.SetPosToWorld(target, worldPosition, localBias);

    public void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        // The lookup includes hidden objects, so a hidden timer is registered too; with no timer
        // the name is left out. Add throws on a name already present, so a dictionary can take
        // this only once.
        if (rebootTimer is { } timer)
            toAdd.Add("rebootTimer", timer);
    }

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd) =>
        toAdd.Add(new("disableShot", _ => DisableShot()));

    /// <summary>
    /// Both kinds of icon may join and leave freely, and the HUD does nothing more when they do.
    /// </summary>
    bool IContainer<BattleHUD, BattleHUD_ComsumeItemIcon>.CanContainThisItem_Custom(BattleHUD_ComsumeItemIcon item) =>
        true;

    bool IContainer<BattleHUD, BattleHUD_ComsumeItemIcon>.CanTakeOutThisItem_Custom(BattleHUD_ComsumeItemIcon item) =>
        true;

    void IContainer<BattleHUD, BattleHUD_ComsumeItemIcon>.OnContainItem(BattleHUD_ComsumeItemIcon item) { }

    void IContainer<BattleHUD, BattleHUD_ComsumeItemIcon>.OnTakeOutItem(BattleHUD_ComsumeItemIcon item) { }

    bool IContainer<BattleHUD, BattleHUD_WeaponChangeIcon>.CanContainThisItem_Custom(BattleHUD_WeaponChangeIcon item) =>
        true;

    bool IContainer<BattleHUD, BattleHUD_WeaponChangeIcon>.CanTakeOutThisItem_Custom(BattleHUD_WeaponChangeIcon item) =>
        true;

    void IContainer<BattleHUD, BattleHUD_WeaponChangeIcon>.OnContainItem(BattleHUD_WeaponChangeIcon item) { }

    void IContainer<BattleHUD, BattleHUD_WeaponChangeIcon>.OnTakeOutItem(BattleHUD_WeaponChangeIcon item) { }

    /// <summary>
    /// The comparison with null, rather than ??=, also catches a destroyed component, which is then
    /// looked up again.
    /// </summary>
    T Cached<T>(ref T? cache, string path)
        where T : Component => cache != null ? cache : cache = Transform.FindDeepChild(path)!.GetComponent<T>()!;

    /// <summary>
    /// A failed search is not remembered: while the part is missing, every read searches the
    /// children again.
    /// </summary>
    T? Found<T>(ref T? cache, bool includeInactive)
        where T : Component => cache != null ? cache : cache = GetComponentInChildren<T>(includeInactive);
}
