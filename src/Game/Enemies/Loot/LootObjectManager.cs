/*
 * Makes floor loot from pooled copies of one prefab. Make goes through Drop, which takes an
 * inactive object from Make_GetUnsetLootData, fills in item, count and spread, and lets
 * Make_FinalSetting choose the icon, switch it on and list it. That order matters, because the
 * icon depends on the item and the count, and switching on starts the commander's routine, which
 * reads spread. The settings row and the prefab are loaded at first use and shared, while icons
 * need the singleton's atlas.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Makes the loot that lies on the floor.</summary>
public sealed class LootObjectManager : Behaviour
{
    public const string resource = "Prefab/loot_item_dummy";
    public const string ArcadeCoinIcon = "ico_goods_gold";

    const int SettingsKey = 1;
    const float IconPixelsPerUnit = 100;

    /// <summary>
    /// The loot now in play. Make_FinalSetting adds to it, and LootObjectData takes itself out when
    /// it goes back to the pool.
    /// </summary>
    public static readonly List<LootObjectCommander> lootObjects = [];

    /// <summary>Upright things are stretched, because the camera looks down on them.</summary>
    static readonly Vector2 iconScale = new(100, 141.4214f);
    /// <summary>
    /// The pivot of a standing icon, so that the picture rises from the loot's position instead of
    /// being centred on it.
    /// </summary>
    static readonly Vector2 bottomCenter = new(0.5f, 0);
    static readonly Dictionary<string, Sprite> iconSpriteCacheDic = [];
    static LootObjectData _toCopy = null!;
    static Data_System_LootItemRow? _dataSystemLootItem;

    public Atlas uiAtlas = null!;

    /// <summary>Null until one has been created.</summary>
    public static LootObjectManager singleton { get; private set; } = null!;

    public static LootObjectData toCopy
    {
        get
        {
            CheckAndInitOnlyOnce();
            return _toCopy;
        }
    }

    public static Data_System_LootItemRow dataSystemLootItem
    {
        get
        {
            CheckAndInitOnlyOnce();
            return _dataSystemLootItem!;
        }
    }

    public static void CheckAndInitOnlyOnce()
    {
        // The row doubles as the sign that loading is done, so Init must set it. Calling Init
        // directly loads both again.
        if (_dataSystemLootItem == null)
            Init();
    }

    public static void Init()
    {
        _dataSystemLootItem = TableManager._DATA_SYSTEM_LOOTITEM.GetRow(SettingsKey);
        _toCopy = ResourceCache.sceneObject.Load(resource)!.GetComponent<LootObjectData>()!;
    }

    /// <summary>Null when the key makes no item.</summary>
    public static LootObjectData? Make(CharCommander? dropper, int itemID, int count, Vector3 position, bool spread) =>
        ItemDataManager.Make(itemID) is { } item ? Drop(dropper, item, count, position, spread) : null;

    public static void Make(CharCommander? dropper, ItemData itemData, Vector3 position, bool spread) =>
        Drop(dropper, itemData, 1, position, spread);

    /// <summary>An inactive loot object, still without its item.</summary>
    public static LootObjectData Make_GetUnsetLootData(CharCommander? dropper, Vector3 position)
    {
        // It stays off until Make_FinalSetting, as the commander would otherwise start on loot
        // without an item.
        var loot = Pool.GetPooledInstance(toCopy, position, isActive: false);
        loot.dropper = dropper;
        // The area is set only in the steps below, so one that is there marks a reused object.
        // That object keeps its scale, area, renderer and commander, and a later change to the
        // settings row does not reach it.
        if (loot.itemArea != null)
            return loot;

        var settings = dataSystemLootItem;
        loot.tf.LocalScale = new Vector3(settings.m_Size * iconScale, 1);
        loot.itemArea = loot.GetComponent<Area>()!;
        loot.itemArea.centerBias = new Vector2(settings.m_CharAreaX, settings.m_CharAreaY);
        loot.itemArea.width = settings.m_CharAreaWidth;
        loot.itemArea.height = settings.m_CharAreaHeight;
        loot.spriteRenderer = loot.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        // Added while the object is off, so that OnEnable finds lootObjectData already set.
        loot.SceneObject.AddComponent<LootObjectCommander>().lootObjectData = loot;
        return loot;
    }

    /// <summary>
    /// Whoever calls Make_GetUnsetLootData directly must set itemData, count and spread before
    /// calling this.
    /// </summary>
    public static void Make_FinalSetting(LootObjectData loot)
    {
        loot.spriteRenderer.sprite = GetStandingIcon(GetIconName(loot));
        loot.SceneObject.SetActive(true);
        loot.isCheckCollide = !AreaManager.IsOverlap(loot.itemArea, AreaType.Wall);
        StageObjectsManager.poolMBQueueToClear.Enqueue(loot);
        lootObjects.Add(loot.GetComponent<LootObjectCommander>()!);
    }

    public static string GetIconName(LootObjectData loot)
    {
        if (loot.itemData.dataItem.m_ItemKind != ItemKind.Bolt)
            return loot.itemData.GetIconName();

        // Outside Arcade mode the amount picks the coin's icon. Where no row or no icon name is
        // found for it, the item's own icon is used.
        return GameStageManager.gameMode == GameStageManager.GameMode.Arcade
            ? ArcadeCoinIcon
            : DataAssist.GetDataCoinIconByValue(loot.count)?.m_IconName ?? loot.itemData.GetIconName();
    }

    /// <summary>
    /// Gives the atlas sprite with its own pivot, unlike the standing copy that lies on the floor.
    /// </summary>
    public static Sprite? GetSprite(LootObjectData loot) => singleton.uiAtlas.Find(GetIconName(loot));

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);

    static LootObjectData Drop(CharCommander? dropper, ItemData item, int count, Vector3 position, bool spread)
    {
        var loot = Make_GetUnsetLootData(dropper, position);
        (loot.itemData, loot.count, loot.spread) = (item, count, spread);
        Make_FinalSetting(loot);
        return loot;
    }

    static Sprite? GetStandingIcon(string name)
    {
        if (iconSpriteCacheDic.TryGetValue(name, out var cached))
            return cached;

        // The copy shares the texture and differs in its pivot, so one is kept for each name. A
        // missing name is not cached: it is looked up and logged again each time, and the loot has
        // no picture but can still be taken.
        if (singleton.uiAtlas.Find(name) is { } icon)
            return iconSpriteCacheDic[name] = new Sprite(icon.Texture, icon.Rect, bottomCenter, IconPixelsPerUnit);

        Log.Error(name + "을 가진 스프라이트가 없습니다!");
        return null;
    }
}
