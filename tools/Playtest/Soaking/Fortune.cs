/*
 * Applies one randomly drawn change of fortune to the singleton save profile per call of Turn. The
 * drawn method edits the profile, advances the host's clock or opens a chapter; Turn then saves
 * the profile and shows the world menu again. Parts are drawn from the table rows with a nonzero
 * refund link and built by Make.
 */
namespace Vexlane.Playtest;

/// <summary>Changes the profile as weeks of play would, so that a soak meets poor, rich and overloaded players.</summary>
sealed class Fortune(HeadlessHost host, Random random, Action<string> note)
{
    const int ResultsThatOpenAllTabs = 2;

    // Basic parts are of no family.
    readonly int[] parts =
    [
        .. TableManager._DATA_ITEM_PART.m_Data.Where(part => part.Value.m_LinkRefund != 0).Select(part => part.Key),
    ];

    static SaveManager Profile => SaveManager.singleton;

    /// <summary>For the lobby, with nothing open.</summary>
    public void Turn()
    {
        // Repeats are weights: a method listed twice comes up in 2 of 10 draws, the others in 1 of
        // 10.
        Action[] turns =
        [
            GoBroke,
            GetRich,
            GetTriples,
            GetTriples,
            GetStrong,
            GetStrong,
            FillStore,
            StayAway,
            Climb,
            Climb,
        ];
        var turn = turns[random.Next(turns.Length)];
        // Noted before it runs, so a turn that throws is still named. The name is readable because
        // the entries are method groups, not lambdas.
        note(turn.Method.Name);
        turn();
        Profile.GameResultShowCount = Math.Max(Profile.GameResultShowCount, ResultsThatOpenAllTabs);
        Profile.Save();
        RootUI.singleton.ShowMainMenu(MenuType.World);
    }

    void GoBroke() => (Profile.Bolt, Profile.Ruvi, Profile.Energy) = (random.Next(300), random.Next(70), 0);

    void GetRich()
    {
        (Profile.Bolt, Profile.Ruvi) = (random.Next(100_000), random.Next(2_000));
        foreach (var (index, row) in TableManager._DATA_ITEM.m_Data)
            if (row.m_ItemKind == ItemKind.Material)
                Profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(index, random.Next(1, 40))!);
    }

    void GetTriples()
    {
        var index = AnyPart();
        for (var i = 0; i < 12; i++)
            Profile.AddItemInStorage(Make(index, level: random.Next(3)));
    }

    void GetStrong()
    {
        // The highest rarity present; the ten draws from it may repeat a part.
        var best = parts
            .GroupBy(index => TableManager._DATA_ITEM_PART.m_Data[index].m_Rare)
            .MaxBy(tier => tier.Key)!
            .ToArray();
        foreach (var part in random.GetItems(best, 10).Select(index => Make(index, int.MaxValue)))
            if (Profile.AddItemInStorage(part))
                Profile.Equip(part);
    }

    // A store is never emptied again, so it fills seldom.
    void FillStore()
    {
        // Two times in three the loop adds nothing. Otherwise 0 to 2 places stay free: with 95 of
        // 100 held and room 2, three parts go in.
        var room = random.Next(3) == 0 ? random.Next(3) : int.MaxValue;
        while (Profile.EquipItemStoreData.maxCount - Profile.EquipItemStoreData.itemDataList.Count > room)
            Profile.AddItemInStorage(Make(AnyPart(), level: 0));
    }

    void StayAway() => host.Clock.Advance(TimeSpan.FromHours(random.Next(1, 72)));

    void Climb() => Saves.OpenChapter(random.GetItems(ChapterInformer.sortedChapters.ToArray(), 1)[0]);

    int AnyPart() => parts[random.Next(parts.Length)];

    static EquipItemData Make(int index, int level)
    {
        var part = (EquipItemData)ItemDataManager.Make(index)!;
        // The cap lets int.MaxValue mean fully upgraded.
        while (part.upgradeLevel < Math.Min(level, part.maxUpgradeLevel))
            part.UpgradeWithoutPay();
        return part;
    }
}
