/*
 * Turns reward rows into loot objects on the ground. Monster and arcade box rewards both become an
 * ordered list of bundles; each bundle is rolled once, and LootObjectManager.Make creates the
 * object for the row that was drawn. A bundle yields one object or none, and the order of the
 * bundles decides which object lands on the exact spot. An arcade box chooses its bundles by
 * whether it is the final box and whether an ad was shown, and an ordinary box also by the room
 * that the first hero has left.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    /// <summary>The reward rows from which one loot object is rolled.</summary>
    public readonly record struct DataRewardRowBundle(
        CharCommander? dropper,
        List<Data_RewardRow>? data_RewardRows,
        bool isInstant
    )
    {
        /// <summary>
        /// A link to a group without rows gives an empty list and no log entry, and such a bundle
        /// simply drops nothing.
        /// </summary>
        public DataRewardRowBundle(CharCommander? dropper, int dataRewardGroupLink, bool isInstant)
            : this(dropper, GetRewardRowListByGroupLink(dataRewardGroupLink, returnEmptyListIfNull: true), isInstant)
        { }
    }

    enum ExtraDrop
    {
        Weapon,
        SupportRobot,
    }

    public static List<LootObjectData> MakeLootObjects(
        this Data_Character_MONSTER_RewardRow target,
        CharCommander? dropper,
        Vector2 xz
    ) =>
        BundlesOfLinks(
                dropper,
                target.m_Link_RewardItem01,
                target.m_Link_RewardItem02,
                target.m_Link_RewardItem03,
                target.m_Link_RewardItem04,
                target.m_Link_RewardItem05,
                target.m_Link_RewardItem06,
                target.m_Link_RewardItem07,
                target.m_Link_RewardItem08,
                target.m_Link_RewardItem09,
                target.m_Link_RewardItem10
            )
            .MakeLootObjectsByDataRewardsList(xz);

    /// <summary>The first loot object lands on the spot, and the others spread around it.</summary>
    public static List<LootObjectData> MakeLootObjectsByDataRewardsList(
        this IEnumerable<DataRewardRowBundle> target,
        Vector2 xz
    )
    {
        List<LootObjectData> made = [];
        foreach (var bundle in target)
        {
            // Spreading depends on what was made so far, not on the bundle's position: when the
            // first bundle drops nothing, the second one's object still lands on the spot.
            var loot = bundle.MakeLootObjectsByDataRewards(xz, canSpread: made.Count > 0);
            if (loot != null)
                made.Add(loot);
        }
        return made;
    }

    public static LootObjectData? MakeLootObjectsByDataRewards(
        this DataRewardRowBundle target,
        Vector2 xz,
        bool canSpread
    )
    {
        // A row whose reward index is 0 stands for no drop, yet its weight takes part in the roll:
        // with weights 30 for such a row and 70 for an item, the item drops in about 70 of 100
        // rolls.
        if (RollReward(target.data_RewardRows) is not { m_Link_RewardIndex: not 0 } row)
            return null;

        // The ground plane is X and Z, so the Y of the flat vector becomes the world's Z and the
        // height is 0.
        var position = new Vector3(xz.X, 0, xz.Y);
        var loot = LootObjectManager.Make(
            target.dropper,
            row.m_Link_RewardIndex,
            row.m_RewardCount,
            position,
            canSpread
        );
        // Only parts can be instant; any other item from an instant bundle stays an ordinary one.
        if (target.isInstant && loot != null && loot.itemData is EquipItemData part)
            part.SetAsInstantWhenConstruct();
        return loot;
    }

    /// <summary>Opens an arcade reward box.</summary>
    public static List<LootObjectData> MakeLootObjects(
        this Data_Arcade_RewardRow target,
        CharCommander? dropper,
        Vector2 xz,
        bool isADShown,
        bool isFinalADBox
    )
    {
        var bundles = isFinalADBox
            ? FinalBoxBundles(target, dropper, isADShown)
            : OrdinaryBoxBundles(target, dropper, isADShown);
        return bundles.MakeLootObjectsByDataRewardsList(xz);
    }

    /// <summary>A weapon or a robot that the hero has room for; a bundle without rows when it has room for neither.</summary>
    public static DataRewardRowBundle MakeInstantWeaponOfSupportRobotBundle(
        this Data_Arcade_RewardRow target,
        CharCommander? dropper
    )
    {
        // Needs a first hero, so it can only be called during a run.
        var hero = HeroManager.GetFirstHero()!.heroData;
        var weapons = hero.itemAry_weapon_BackUp;
        List<ExtraDrop> candidates = [ExtraDrop.Weapon, ExtraDrop.SupportRobot];
        // Tries the two kinds in random order. A kind without room is struck off, so the loop ends
        // after two tries at the latest.
        while (candidates.Count > 0)
        {
            var drop = candidates[Rng.Range(0, candidates.Count)];
            if (drop == ExtraDrop.SupportRobot && hero.supportRobotEquipInventory.contaningItemList.Count == 0)
                return new DataRewardRowBundle(dropper, target.m_RewardSuport, isInstant: false);
            // Room for a weapon means that slot 1 or slot 2 is empty; slot 0 is not asked. Weapons
            // in any of the slots are still left out of the rows, so the hero is not offered one
            // already carried.
            if (drop == ExtraDrop.Weapon && (weapons[1] == null || weapons[2] == null))
                return new DataRewardRowBundle(
                    dropper,
                    RowsWithout(target.m_RewardInstantWeapon, weapons),
                    isInstant: true
                );
            candidates.Remove(drop);
        }
        // The default bundle has null rows, for which RollReward returns null, so the box goes on
        // without this drop.
        return default;
    }

    public static void AddCommonNotByIsFinalADBox(
        this Data_Arcade_RewardRow target,
        bool isADShown,
        List<List<Data_RewardRow>> rewardListList
    )
    {
        // Links of 0 are dropped before the lookup, which would otherwise log an error for a group
        // without rows.
        List<int> links = [target.m_RewardGoldRuvi, target.m_RewardRecove];
        if (isADShown)
            links.AddRange(target.m_RewardPlusGoldRuvi, target.m_RewardPlusRecove);
        rewardListList.AddRange(links.Where(link => link != 0).Select(link => GetRewardRowListByGroupLink(link)));
    }

    /// <summary>
    /// With an ad shown, weapons and parts are rolled separately, so both can drop. Without it
    /// their rows form one pool with a single roll: if the weapon weights add up to 40 and the part
    /// weights to 60, a weapon comes in about 40 of 100 rolls and a part in the rest.
    /// </summary>
    static List<DataRewardRowBundle> FinalBoxBundles(Data_Arcade_RewardRow box, CharCommander? dropper, bool isADShown)
    {
        var bundles = BundlesOfLinks(dropper, box.m_RewardGoldRuvi);
        if (isADShown)
            return
            [
                .. bundles,
                new(dropper, box.m_RewardItemWeapon, false),
                new(dropper, box.m_RewardItemParts, false),
            ];

        List<Data_RewardRow> weaponsAndParts =
        [
            .. GetRewardRowListByGroupLink(box.m_RewardItemWeapon),
            .. GetRewardRowListByGroupLink(box.m_RewardItemParts),
        ];
        return [.. bundles, new(dropper, weaponsAndParts, false)];
    }

    /// <summary>
    /// Up to three objects, or up to five once an ad was shown. The extra bundles come last, so
    /// they tend to be the ones that spread.
    /// </summary>
    static List<DataRewardRowBundle> OrdinaryBoxBundles(
        Data_Arcade_RewardRow box,
        CharCommander? dropper,
        bool isADShown
    ) =>
        [
            .. BundlesOfLinks(dropper, box.m_RewardGoldRuvi, box.m_RewardRecove),
            box.MakeInstantWeaponOfSupportRobotBundle(dropper),
            .. isADShown ? BundlesOfLinks(dropper, box.m_RewardPlusGoldRuvi, box.m_RewardPlusRecove) : [],
        ];

    /// <summary>
    /// Keeps the order of the links and skips those of 0, which are unset.
    /// </summary>
    static List<DataRewardRowBundle> BundlesOfLinks(CharCommander? dropper, params int[] links) =>
        [.. links.Where(link => link != 0).Select(link => new DataRewardRowBundle(dropper, link, isInstant: false))];

    static List<Data_RewardRow> RowsWithout(int groupLink, EquipItemData?[] owned)
    {
        // The lookup builds a new list each time, so removing rows here leaves the reward table as
        // it is. The rows that remain keep their weights and so share the chance of those removed.
        var rows = GetRewardRowListByGroupLink(groupLink, returnEmptyListIfNull: true);
        foreach (var weapon in owned.OfType<EquipItemData>())
            if (rows.Find(row => row.m_Link_RewardIndex == weapon.GetItemIndex()) is { } duplicate)
                rows.Remove(duplicate);
        return rows;
    }
}
