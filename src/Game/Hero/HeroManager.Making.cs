/*
 * Builds a hero from its prefab in a fixed order: commander, character row, figure with gun, dodge
 * area, mesh changer, then registration and activation. Only after that is the run's equipment put
 * on, by one path for story and one for arcade, and HP and MP are filled. Each step reads fields
 * set by earlier ones, so moving one can meet a null. Listeners are told last, when the hero is
 * complete and can be found in the registry.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroManager
{
    public const int StoryCharacter = 100;
    public const int ArcadeCharacter = 102;

    const string GunBone =
        "Bip01/Bip01 Pelvis/Bip01 Spine/Bip01 Neck/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/gun_link";
    const int HeroCharKind = 1;
    const int ArcadeStoreCapacity = 100;
    const float ShadowSize = 20;
    const float DodgeAreaWidth = 100;
    const float DodgeAreaHeight = 120;

    /// <param name="startPos">A point (x, z) on the ground.</param>
    public static HeroData MakeHero(Vector2 startPos)
    {
        // A new run's hero has not been destroyed yet: the console's destruction menu counts its rebuilds.
        heroDestroyCount = 0;
        var hero = ResourceCache.sceneObject.Load("Prefab/hero_anchor")!.Clone();
        // Kept inactive while its parts are put together, so that its behaviours do not run on
        // half-filled data.
        hero.SetActive(false);
        var data = hero.GetComponent<HeroData>()!;
        var commander = AddCommander(data);
        data.tf.Position = new(startPos.X, 0, startPos.Y);
        BattleCharData.SetExtraStateComponentsIfNull(data, commander);

        var characters = TableManager._DATA_CHARACTER;
        Log.Trace(
            $"{characters.m_Data.Values.Count(row => row.m_Charkind == HeroCharKind)}\t{characters.m_Data.Count}"
        );
        bool isStory = GameStageManager.gameMode == GameStageManager.GameMode.Story;
        // Has to come before MakeFigure, which picks the figure through the character row. Any
        // mode but Story uses the arcade character.
        data.SetCharacter(characters.GetRow(isStory ? StoryCharacter : ArcadeCharacter)!);

        var gun = MakeFigure(data, commander);
        MakeDodgeArea(data, commander);
        data.meshChanger = hero.AddComponent<HeroMeshChanger>();
        // The renderers may be null because heads, bodies and bags are switched as numbered
        // children of the figure, not through these fields.
        data.meshChanger.init(null, null, null, data, gun.Transform);
        data.heroAction = new HeroAction();

        // Registered only now, because asking for the first hero drops an inactive one.
        heroList.Add(hero);
        hero.SetActive(true);
        // Needs heroAction and charFigure, both set above. Arming the hero below chooses the
        // muzzle again, for gun 1.
        data.meshChanger.UseMuzzleOf(gun.Transform.Find("gun02")!);
        Log.Trace("heroCommander.enabled = true;");

        if (isStory)
            StartStoryRun(data, commander);
        else if (GameStageManager.gameMode == GameStageManager.GameMode.Arcade)
            StartArcadeRun(data, commander);

        // Taken once the starting equipment is on, so a maximum that depends on it is right from
        // the start, and the hero begins with both full.
        data.hp = data.maxHp = data.GetFinalMaxHealth();
        data.mp = data.maxMp = data.GetFinalMaxMental();
        data.LoadFigureSounds();
        OnHeroMakedEvent?.Invoke();
        return data;
    }

    public static SceneObject AttachGun(SceneObject figureBodyGO)
    {
        // The path is exact from the figure's body down to the hand, so a figure with other bone
        // names yields no bone here. As a child of the bone, the gun follows the hand's animation.
        var bone = figureBodyGO.Transform.Find(GunBone);
        var gun = ResourceCache.sceneObject.Load("Prefab/character/gun@default")!.Clone(bone);
        gun.Transform.LocalPosition = Vector3.Zero;
        gun.Transform.LocalEulerAngles = new(0, 0, -90);
        gun.Transform.LocalScale = Vector3.One;
        return gun;
    }

    static HeroCommander AddCommander(HeroData data)
    {
        var commander = data.SceneObject.AddComponent<HeroCommander>();
        // Assigned first, because the commander's battleCharData returns this field.
        commander.heroData = data;
        commander.uiObject = UIObjectCommander.singleton;
        // Without a main camera the hero is still made, and the commander's cameraCommander stays
        // null.
        commander.cameraCommander = Camera.Main == null ? null : Camera.Main.GetComponent<CameraCommander>();
        commander.levelUpEffect = data.GetComponentInChildren<LevelUpEffect>(includeInactive: true)!;
        data.GetComponentInChildren<temp_heroaimpoint>(includeInactive: true)!.Init();
        return commander;
    }

    /// <returns>The gun.</returns>
    static SceneObject MakeFigure(HeroData data, HeroCommander commander)
    {
        var row = TableManager._DATA_CHARACTER_FIGURE.GetRow(data.dataCharacter.m_Link_Resource)!;
        data.charFigure = CharFigureManager.Make(data.tf, row, AreaType.Hero)!;
        // Hits on the Hero area are reported to the commander, while the Solid area is only
        // remembered. If a figure had two areas of one type, the last would be kept.
        foreach (var area in data.charFigure.areaList)
        {
            if (area.areaType == AreaType.Hero)
            {
                data.heroArea = area;
                area.messageReceiver = commander;
            }
            else if (area.areaType == AreaType.Solid)
                data.solidArea = area;
        }
        data.m_Anim = data.charFigure.figAnimation!;
        data.shadow = ShadowManager.MakeShadow(data.tf, Vector3.Zero, ShadowSize, ShadowSize);
        return AttachGun(data.charFigure.figureBodyGO);
    }

    static void MakeDodgeArea(HeroData data, HeroCommander commander)
    {
        var area = AreaManager.MakeArea(data, AreaType.Dodge, DodgeAreaWidth, DodgeAreaHeight, Vector2.Zero, null);
        data.dodgeArea = area;
        // Called before the handlers below are attached, so an event raised by this first change
        // cannot try to remove a lock that was never added.
        data.SetToDodgeAreaEnableAndInitJumpModeRelatedFields(false);

        // Both handlers capture this one lock, so what leaving the dodge removes is exactly what
        // entering it added.
        var quickUseLock = new Lock();
        area.OnEnableEvent += () => quickUseLock.AddTo<LockHolder, Lock>(ConsumeItemIconListForUI.lockHolder);
        area.OnDisableEvent += () => quickUseLock.RemoveFrom();
        data.battleCharAbnormal.OnAddToListEvent += commander.OnAddToBattleCharAbnormalListListener;
    }

    static void StartStoryRun(HeroData data, HeroCommander commander)
    {
        var profile = SaveManager.singleton;
        // The counterpart is TakeBackFrom, which DestroyFirstHero calls before it destroys the
        // hero.
        profile.LendTo(data);
        data.equipItemStoreData = profile.EquipItemStoreData;
        data.materialItemStoreData = profile.MaterialItemStoreData;

        Arm(commander, profile.EquipItemWeapon);
        commander.EquipItem(profile.EquipItemHead);
        commander.EquipItem(profile.EquipItemBody);
        commander.EquipItem(profile.EquipItemEngine);
        commander.EquipItem(profile.EquipItemModule);
    }

    static void StartArcadeRun(HeroData data, HeroCommander commander)
    {
        data.equipItemStoreData = new(ArcadeStoreCapacity);
        data.materialItemStoreData = new(ArcadeStoreCapacity);
        data.consumeItemStoreData = new(ArcadeStoreCapacity);
        // Only a weapon is given, so an arcade hero starts with its other part slots untouched.
        Arm(commander, ItemDataManager.GetBasicEquipItem(GameStageManager.GameMode.Arcade, PartKind.Weapon));
    }

    /// <summary>
    /// Shows piece 1 of each kind first, so that exactly one of each is visible whatever the prefab
    /// had switched on. The mesh changer and its gun must be ready by then. The weapon goes into
    /// slot 0 before EquipWeapon, which looks it up by that slot.
    /// </summary>
    static void Arm(HeroCommander commander, EquipItemData weapon)
    {
        var look = commander.heroData.meshChanger;
        look.ChangeGun(1);
        look.ChangeMeshHead(1);
        look.ChangeMeshBag(1);
        look.ChangeMeshBody(1);
        commander.heroData.itemAry_weapon_BackUp[0] = weapon;
        commander.EquipWeapon(0);
    }
}
