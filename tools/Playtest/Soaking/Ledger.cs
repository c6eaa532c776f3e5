namespace Vexlane.Playtest;

/// <summary>
/// Follows the player's money and every single part from frame to frame, and through its <see cref="Stock"/> the count
/// of every material and consumable.
/// </summary>
public sealed class Ledger
{
    const int PartsPerCombine = 3;

    readonly HashSet<EquipItemData> givenUp = [];
    readonly Stock stock = new();
    HashSet<EquipItemData> before = [];
    HashSet<EquipItemData> owned = [];
    List<EquipItemData> store = Profile.EquipItemStoreData.itemDataList;
    int resultsShown = Profile.GameResultShowCount;
    SaveManager profile = Profile;
    HeroData? booked;

    public int Results { get; private set; }

    public int Combines { get; private set; }

    public int CloudLoads { get; private set; }

    static SaveManager Profile => SaveManager.singleton;

    // What a save would write: while a story run goes on, what its hero wears, in its slots or quick slots.
    static IEnumerable<EquipItemData> Parts
    {
        get
        {
            var worn = Profile.CurrentLoadout();
            return new[] { worn.Weapon, worn.Head, worn.Body, worn.Engine, worn.Module, Profile.EquipItemSupport }
                .OfType<EquipItemData>()
                .Where(part => part is not BasicPartItemData)
                .Concat(Profile.EquipItemStoreData.itemDataList)
                .Concat(worn.ToStore);
        }
    }

    /// <summary>Takes the material and consumable counts as they stand, after the soak changed them itself.</summary>
    public void Restart() => stock.Restart();

    /// <summary>The player means to lose this part, as by a decompose.</summary>
    public void GiveUp(EquipItemData part) => givenUp.Add(part);

    public static void CheckFile()
    {
        var saved = Json.Read<SaveData>(
            FileUtils.Decrypt(FileStorage.ReadText(Profile.GetFilePath()), Settings.Get("savePassphrase"))
        );
        foreach (var (inFile, inGame) in Holdings(saved).Zip(Holdings(Profile.GetAsDataObject())))
            if (inFile != inGame)
                throw new FindingException(FindingKind.Unsaved, $"The file has {inFile} where the game has {inGame}.");
    }

    public void Audit()
    {
        var hero = HeroManager.GetFirstHero()?.heroData;
        CheckBalances(hero);

        (before, owned) = (owned, before);
        owned.Clear();
        foreach (var part in Parts)
            if (!owned.Add(part))
                throw new FindingException(FindingKind.PartOwnedTwice, $"The profile holds {part.itemIndex} twice.");

        // Loading a cloud save, which the player has to confirm, replaces everything; so does deleting all data, which
        // puts a new profile in place of the old.
        if (store != Profile.EquipItemStoreData.itemDataList && SocialService.IsSignedIn)
        {
            CloudLoads++;
            stock.Restart();
        }
        else if (profile == Profile)
        {
            CheckLosses();
            if (hero != null)
                CheckLoot(hero);
        }
        else
            stock.Restart();
        stock.Audit();
        (store, resultsShown, profile) = (
            Profile.EquipItemStoreData.itemDataList,
            Profile.GameResultShowCount,
            Profile
        );
    }

    static IEnumerable<string> Holdings(SaveData data) =>
        [
            $"{data.bolt} bolts",
            $"{data.ruvi} Ruvi",
            $"{data.heroSaveData.GetItemSeeds().Count()} items",
            .. data.heroSaveData.GetItemSeeds().Select(seed => $"{seed.dataItemID} +{seed.asEquip?.upgradeLevel}"),
        ];

    static void CheckBalances(HeroData? hero)
    {
        Check(Profile.Bolt, "Bolts");
        Check(Profile.Ruvi, "Ruvi");
        Check(Profile.Energy, "Energy");
        foreach (var stack in Profile.MaterialItemStoreData.itemDataList)
            Check(stack.stackCount, "A material");
        if (hero != null)
            Check(Math.Min(hero.money, hero.cash), "The run's money");

        static void Check(int balance, string what)
        {
            if (balance < 0)
                throw new FindingException(FindingKind.NegativeBalance, $"{what}: {balance}.");
        }
    }

    void CheckLosses()
    {
        if (before.IsSubsetOf(owned))
            return;

        List<EquipItemData> lost = [.. before.Except(owned)];

        // A decompose shows what it gave in the frame in which the part goes.
        var decomposed = UIObjectCommander.singleton.decomposeResultPopUp;
        if (decomposed != null && decomposed.body.ActiveSelf && lost.Count == 1)
            givenUp.Add(lost[0]);
        givenUp.UnionWith(lost.Intersect(BrokenAtPrinter()));
        givenUp.UnionWith(lost.Intersect(OnTheFloor()));
        if (lost.All(givenUp.Contains))
        {
            givenUp.ExceptWith(lost);
            return;
        }
        var isCombine =
            lost.Count == PartsPerCombine
            && lost.DistinctBy(part => (part.GetCombineSpecies(), part.GetRarity())).Count() == 1
            && owned.Except(before).ToList() is [var made]
            && made.GetRarity() == lost[0].GetRarity() + 1;
        if (!isCombine)
            throw new FindingException(
                FindingKind.PartVanished,
                $"The profile lost {string.Join(", ", lost.Select(part => part.itemIndex))}."
            );
        Combines++;
    }

    // The console build's printer breaks the ticked parts in the frame in which its box turns to show what they gave.
    static IEnumerable<EquipItemData> BrokenAtPrinter() =>
        UIRootSwitch.confirm is { } box
        && box.GetComponentInChildren<Confirm_ResultConfirm>() != null
        && box.GetComponentInChildren<Confirm_decompositionConfirm>(includeInactive: true)
            is { toDecomposeList: { } ticked }
            ? ticked
            : [];

    // The storage page drops the ticked parts on the floor, where they lie as loot until the hero picks them up again.
    static IEnumerable<EquipItemData> OnTheFloor() =>
        LootObjectManager.lootObjects.Select(loot => loot.lootObjectData.itemData).OfType<EquipItemData>();

    // Loot becomes the player's at the result and no sooner, so going home may drop it.
    void CheckLoot(HeroData hero)
    {
        var loot = hero.loots.OfType<EquipItemData>();
        if (Profile.GameResultShowCount == resultsShown)
        {
            if (booked != hero && loot.Any(owned.Contains))
                throw new FindingException(FindingKind.PartOwnedTwice, "A part is both loot and in the profile.");
            return;
        }

        if (booked == hero)
            throw new FindingException(FindingKind.PartOwnedTwice, "The run was booked a second time.");
        if (!Profile.EquipItemStoreData.isFull && !loot.All(owned.Contains))
            throw new FindingException(FindingKind.PartVanished, "The result left a looted part out of the store.");
        booked = hero;
        Results++;
    }
}
