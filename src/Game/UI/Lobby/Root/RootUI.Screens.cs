/*
 * Holds the root's references to its screens, stages, camera and loading overlay, and hands them
 * out through read-only properties. FindScreens fills the fields by searching the root's children
 * by component type, and OnCreate runs it only on the instance that is the singleton. Until then
 * the fields are null despite their non-null types, so other code must not reach for a screen
 * before the root is created.
 */
namespace Vexlane;

public sealed partial class RootUI
{
    /// <summary>
    /// The null! initialisers here only quiet the compiler. A screen that the search does not find
    /// stays null, and nothing reports it until its first use.
    /// </summary>
    LevelUpAbilitySelectUI levelUpAbilitySelectUI = null!;
    AddRewardUI addRewardUI = null!;
    BattleHUDUI battleHUDUI = null!;
    BattleResultUI battleResultUI = null!;
    /// <summary>
    /// One of the screens that ResumeTimeUnlessHeld looks at: while it is active in the hierarchy,
    /// time is not resumed.
    /// </summary>
    NPCShopUI npcShopUI = null!;
    ResurrectionUI resurrectionUI = null!;
    SelectChapterUI selectChapterUI = null!;
    WorldUI worldUI = null!;
    EnemyHpSliderStage enemyHpSliderStage = null!;
    DamageNumberStage damageNumberStage = null!;
    /// <summary>
    /// SetPosToWorld uses this camera to turn a drawn screen point into a widget's position, while
    /// the battle point itself goes through Camera.Main.
    /// </summary>
    Camera _camera = null!;
    GoodsBarUI goodsBarUI = null!;
    MenuBarUI menuBarUI = null!;
    MailUI mailUI = null!;
    EquipmentUI equipmentUI = null!;
    EquipInfoUI equipInfoUI = null!;
    CombineUI combineUI = null!;
    CombineResultUI combineResultUI = null!;
    TalentUI talentUI = null!;
    OptionUI optionUI = null!;
    LanguageSelectUI languageSelectUI = null!;
    ShopUI shopUI = null!;
    /// <summary>
    /// Its scene object is switched by SetPopupOpen through m_goPopup, while its contents are set
    /// through this reference, so both must lead to the same popup.
    /// </summary>
    ShopBuyCompleteUI shopBuyCompleteUI = null!;
    PauseUI pauseUI = null!;
    NpcAbilitySelect npcAbilitySelect = null!;
    AtlasContainer atlasContainer = null!;
    BuyPotalUI buyPotalUI = null!;
    SimpleShopUI simpleShopUI = null!;
    GetItemBoardForUI getItemBoardForUI = null!;
    MessageUI messageUI = null!;
    StageRewardUI stageRewardUI = null!;
    RewardGetUI rewardGetUI = null!;
    /// <summary>
    /// A plain scene object with no component type of its own to search for, so it is found by
    /// name.
    /// </summary>
    SceneObject loading = null!;

    /// <summary>
    /// The properties read their fields at each call and do no search, so they are cheap but return
    /// null before FindScreens has run.
    /// </summary>
    public LevelUpAbilitySelectUI LevelUpAbilitySelectUI => levelUpAbilitySelectUI;
    public AddRewardUI AddRewardUI => addRewardUI;
    public BattleHUDUI BattleHUDUI => battleHUDUI;
    public BattleResultUI BattleResultUI => battleResultUI;
    public NPCShopUI NPCShopUI => npcShopUI;
    public ResurrectionUI ResurrectionUI => resurrectionUI;
    public SelectChapterUI SelectChapterUI => selectChapterUI;
    public WorldUI WorldUI => worldUI;
    public EnemyHpSliderStage EnemyHpSliderStage => enemyHpSliderStage;
    public DamageNumberStage DamageNumberStage => damageNumberStage;
    public Camera Camera => _camera;
    public GoodsBarUI GoodsBarUI => goodsBarUI;
    public MenuBarUI MenuBarUI => menuBarUI;
    public MailUI MailUI => mailUI;
    public EquipmentUI EquipmentUI => equipmentUI;
    public EquipInfoUI EquipInfoUI => equipInfoUI;
    public CombineUI CombineUI => combineUI;
    public CombineResultUI CombineResultUI => combineResultUI;
    public TalentUI TalentUI => talentUI;
    public OptionUI OptionUI => optionUI;
    public LanguageSelectUI LanguageSelectUI => languageSelectUI;
    public ShopUI ShopUI => shopUI;
    public ShopBuyCompleteUI ShopBuyCompleteUI => shopBuyCompleteUI;
    public PauseUI PauseUI => pauseUI;
    public NpcAbilitySelect NpcAbilitySelect => npcAbilitySelect;
    public AtlasContainer AtlasContainer => atlasContainer;
    public BuyPotalUI BuyPotalUI => buyPotalUI;
    public SimpleShopUI SimpleShopUI => simpleShopUI;
    public GetItemBoardForUI GetItemBoardForUI => getItemBoardForUI;
    public MessageUI MessageUI => messageUI;
    public StageRewardUI StageRewardUI => stageRewardUI;
    public RewardGetUI RewardGetUI => rewardGetUI;

    /// <summary>The overlay that covers every screen during an ad, a purchase or a cloud transfer.</summary>
    public SceneObject Loading => loading;

    /// <summary>
    /// A new screen needs a field, a property and a line here; without the line its property stays
    /// null.
    /// </summary>
    void FindScreens()
    {
        Find(out levelUpAbilitySelectUI);
        Find(out addRewardUI);
        Find(out battleHUDUI);
        Find(out battleResultUI);
        Find(out npcShopUI);
        Find(out resurrectionUI);
        Find(out selectChapterUI);
        Find(out worldUI);
        Find(out enemyHpSliderStage);
        Find(out damageNumberStage);
        // The type alone decides the match, so a second Camera below the root would make the
        // result depend on the search order.
        Find(out _camera);
        Find(out goodsBarUI);
        Find(out menuBarUI);
        Find(out mailUI);
        Find(out equipmentUI);
        Find(out equipInfoUI);
        Find(out combineUI);
        Find(out combineResultUI);
        Find(out talentUI);
        Find(out optionUI);
        Find(out languageSelectUI);
        Find(out shopUI);
        Find(out shopBuyCompleteUI);
        Find(out pauseUI);
        Find(out npcAbilitySelect);
        Find(out atlasContainer);
        Find(out buyPotalUI);
        Find(out simpleShopUI);
        Find(out getItemBoardForUI);
        Find(out messageUI);
        Find(out stageRewardUI);
        Find(out rewardGetUI);
        // The name must match the scene's. If no such child exists, loading keeps its null.
        if (Transform.FindDeepChild("Popup_Loading") is { } overlay)
            loading = overlay.SceneObject;
    }

    /// <summary>
    /// T is inferred from the field passed in. Inactive children are included because popups and
    /// tabs can be hidden when the root is created, and they would otherwise be missed.
    /// </summary>
    void Find<T>(out T screen)
        where T : Component => screen = GetComponentInChildren<T>(includeInactive: true)!;
}
