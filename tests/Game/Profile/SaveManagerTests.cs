/*
 * Checks the rules a profile keeps during play: experience, energy, stats, worn and stored parts,
 * purchases, chapters and rewards. A test sets table rows where it needs known numbers, starts a
 * profile or opens the lobby, acts on it and compares the result. A snapshot taken beforehand
 * shows that a refused action changed nothing. Time is moved through the world's clock, from which
 * energy is worked out.
 */
namespace Vexlane.Tests;

public sealed class SaveManagerTests
{
    [Fact]
    public void ExperienceBuysLevelsUpToTheTop() =>
        World.Run(static _ =>
        {
            // A row's m_NeedEXP is the price of reaching that level: at 48, 130 pays 100 for level
            // 49 and leaves 30. Setting 250 then pays 120 for level 50, the top, where the rest is
            // dropped.
            TableManager._DATA_ACCOUNT_LEVEL.GetRow(49)!.m_NeedEXP = 100;
            TableManager._DATA_ACCOUNT_LEVEL.GetRow(50)!.m_NeedEXP = 120;
            var profile = Profiles.Start();
            profile.PlayerLevel = 48;

            profile.PlayerExp = 130;
            Assert.Equal((49, 30), (profile.PlayerLevel, profile.PlayerExp));
            profile.PlayerExp = 250;
            Assert.Equal((50, 0, 1), (profile.PlayerLevel, profile.PlayerExp, profile.PlayerMaxExp));
        });

    [Fact]
    public void EnergyRechargesInWholePeriodsAndDropsTheRemainder() =>
        World.Run(static world =>
        {
            var profile = Profiles.Start();
            profile.RemoveEnergy(3);
            // A period is 40 minutes, and the steps add up. After 39 and 61 minutes, two periods
            // have brought 2 energy, and the 20 minutes left over are dropped, so the wait is 40
            // again.
            Assert.Equal((2, 1), After(39));
            Assert.Equal((4, 40), After(61));
            Assert.Equal((5, 0), After(600));
            // Added energy may pass the 5 at which recharging stops. Time spent full is not saved
            // up: after the removal below, the wait runs from 40, and ten minutes leave 30.
            profile.AddEnergy(5);
            Assert.Equal((10, 0), After(70));
            Assert.Equal((10, 0), After(30));
            profile.RemoveEnergy(6);
            Assert.Equal((4, 30), After(10));

            (int, double) After(int minutes)
            {
                world.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
                return (profile.GetCurrentEnergy(), profile.GetRemainTimeToAutoCharge().TotalMinutes);
            }
        });

    [Fact]
    public void AfterTheClockGoesBackEnergyWaitsNoLongerThanTwoPeriodsAndTheTimerShowsItsHours() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby(profile => profile.RemoveEnergy(5));
            var timer = root.GoodsBarUI.m_labelEnergyTimer;
            // Going back 25 minutes adds to the 40 of a period and shows 1:05, or 1:04 once a
            // little time has run. Going forward 30 leaves 35 minutes, shown without an hour part.
            foreach (var (minutes, shown) in ((int, string)[])[(-25, "^1:0[45]:\\d\\d$"), (30, "^3[45]:\\d\\d$")])
            {
                world.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
                world.Host.Frames();
                Assert.Matches(shown, timer.Text);
            }

            world.Host.Clock.Advance(TimeSpan.FromHours(-20));
            world.Host.Frames();
            // Twenty hours back would mean a wait of that length, but it is cut to two periods, 80
            // minutes, after which the first point arrives.
            Assert.Matches("^1:(19|20):\\d\\d$", timer.Text);
            world.Host.Clock.Advance(TimeSpan.FromMinutes(80));
            Assert.Equal(1, SaveManager.singleton.GetCurrentEnergy());
        });

    [Fact]
    public void StatsSumThePartsWithoutTheSupportAndThenApplyTalents() =>
        World.Run(static _ =>
        {
            // With 5 and 5, level n gives 5 + 5 * (n - 1): levels 2, 4 and 5 give 10, 20 and 25.
            // Armour gains 10, power 20 percent, and the delay is divided by 1.25, which is the
            // factor 0.8 below.
            foreach (var talent in TableManager._DATA_TALENT.m_Data.Values)
                (talent.m_InitAbility, talent.m_LevelAbility) = (5, 5);
            var profile = Profiles.Start();
            var (armour, power, delay) = (profile.armour, profile.power, profile.weaponSpeed);

            profile.EquipItemHead = Profiles.Part(PartKind.Head);
            profile.EquipItemSupport = Profiles.Part(PartKind.MobileModule);
            profile.TalentLevel[TalentIndex.Armour] = 2;
            profile.TalentLevel[TalentIndex.Power] = 4;
            profile.TalentLevel[TalentIndex.AttackSpeed] = 5;

            // The support part is worn, yet nothing of it appears in the expected sum.
            Assert.Equal(armour + profile.EquipItemHead.armour + 10, profile.armour);
            Assert.Equal(power * 1.2f, profile.power, 0.001f);
            Assert.Equal(delay * 0.8f, profile.weaponSpeed, 0.001f);
            // Levels 2, 4 and 5 make 11 upgrades, so the next one is priced by row 12.
            Assert.Equal(TableManager._DATA_TALENT_PRICE.GetRow(12)!.m_Price, profile.GetTalentUpgradeBolt());
        });

    [Fact]
    public void NoPartIsLostToAFullStore() =>
        World.Run(static _ =>
        {
            var profile = Profiles.Start();
            var store = profile.EquipItemStoreData;
            var (worn, spare, slotless) = (
                Profiles.Part(PartKind.Head),
                Profiles.Part(PartKind.Head),
                Profiles.Part(PartKind.ShieldModule)
            );
            profile.Equip(worn);
            store.AddItem(spare);
            store.AddItem(slotless);
            Assert.False(profile.IsContainsCombinableItem());
            while (!store.isFull)
                store.AddItem(Profiles.Part(PartKind.Body));
            Assert.True(profile.IsContainsCombinableItem());
            var before = profile.Snapshot();

            // Wearing what is already worn succeeds without a change. The next three are refused:
            // two would push the worn head into a full store, and the shield module has no slot.
            Assert.True(profile.Equip(worn));
            Assert.False(profile.Unequip(worn));
            Assert.False(profile.Equip(slotless));
            Assert.False(profile.Equip(Profiles.Part(PartKind.Head)));
            // The ruvi needs no place in the store but the part does, and a gift is granted whole
            // or not at all.
            Assert.False(
                new IItemDataForUI[]
                {
                    Profiles.Stack(Profiles.Ruvi, 1),
                    Profiles.Part(PartKind.Head),
                }.ApplyItemsAndSave()
            );
            Assert.Equal(before, profile.Snapshot());

            // The spare leaves the store as the worn head enters it, so this swap works without a
            // free place.
            Assert.True(profile.Equip(spare));
            Assert.Same(spare, profile.EquipItemHead);
            Assert.Contains(worn, store.itemDataList);
            Assert.DoesNotContain(spare, store.itemDataList);
        });

    [Fact]
    public void TheBasicWeaponReturnsAndIsNeverStored() =>
        World.Run(static _ =>
        {
            var profile = Profiles.Start();
            var weapon = Profiles.Part(PartKind.Weapon);

            Assert.True(profile.Equip(weapon));
            Assert.True(profile.Unequip(weapon));

            // The basic weapon returns to the slot by itself, and being replaced earlier did not
            // put it into the store.
            Assert.IsType<BasicWeaponItemData>(profile.EquipItemWeapon);
            Assert.Equal([weapon], profile.GetEquipItemsInStorage());
        });

    [Fact]
    public void APurchaseSucceedsOnlyOnceItIsSaved() =>
        World.Run(static world =>
        {
            var profile = Profiles.Start();
            profile.AddItemInStorage(Profiles.Stack(Profiles.Material, 5));
            var before = profile.Snapshot();

            SafeFile.DraftWritten = _ => throw new IOException("The disk is full.");
            Assert.False(Buy());
            // Goods from the failed purchase must leave no trace, or the second one would count
            // them twice.
            Assert.Equal(before, profile.Snapshot());
            world.ExpectError("The disk is full.");

            SafeFile.DraftWritten = null;
            Assert.True(Buy());
            // A new manager has to read the file, so the totals prove what was saved: 0 + 100
            // bolts, 50 + 20 ruvi and 5 + 3 material.
            profile.DestroyNow();
            profile = Profiles.Start();
            Assert.Equal(
                (100, 70, 8),
                (profile.Bolt, profile.Ruvi, profile.MaterialItemStoreData.GetCountById(Profiles.Material))
            );
            Assert.Single(profile.GetEquipItemsInStorage());

            bool? Buy()
            {
                IItemDataForUI[] goods =
                [
                    Profiles.Part(PartKind.Head),
                    Profiles.Stack(Profiles.Material, 3),
                    Profiles.Stack(Profiles.Bolts, 100),
                    Profiles.Stack(Profiles.Ruvi, 20),
                ];
                // Stays null if the callback has not run when StartRoutine returns. Both asserts
                // fail on null, so the routine has to finish at once.
                bool? result = null;
                profile.StartRoutine(goods.CoApplyItemsAndSaveToCloudIfSignIn(success => result = success));
                return result;
            }
        });

    [Fact]
    public void NewMaterialsKeepTheirCountsWhenGrantedAndTakenBack() =>
        World.Run(static _ =>
        {
            var store = Profiles.Start().MaterialItemStoreData;
            // Both stacks merge to 7 in the store. If the store took over the first stack object,
            // its count would grow to 7, and taking the gift back would remove 11.
            IItemDataForUI[] gift = [Profiles.Stack(Profiles.Material, 3), Profiles.Stack(Profiles.Material, 4)];

            gift.ApplyItems();
            Assert.Equal([3, 4], gift.Select(stack => stack.GetStackCount()));
            gift.UnApplyItems();
            Assert.Empty(store.itemDataList);
            gift.ApplyItems();
            Assert.Equal(7, store.GetCountById(Profiles.Material));
        });

    [Fact]
    public void ChaptersCountStagesAndUnlockInTurn() =>
        World.Run(static _ =>
        {
            // Chapter 1 leaves m_Floor2 unset, which ends its floors at 102, so the stages of 104
            // do not count towards it.
            TableManager._DATA_CHAPTER.Only(
                new Data_ChapterRow { m_UniqueIndex = 2, m_Floor0 = 104 },
                new Data_ChapterRow
                {
                    m_UniqueIndex = 1,
                    m_Floor0 = 101,
                    m_Floor1 = 102,
                    m_Floor3 = 104,
                }
            );
            (int Floor, int Kind, int Count)[] rooms =
            [
                (101, 1, 5),
                (101, 3, 1),
                (101, 4, 1),
                (102, 1, 5),
                (102, 2, 1),
                (104, 1, 2),
            ];
            TableManager._DATA_FLOOR_ROOM.Only([
                .. rooms.Select(
                    (room, key) =>
                        new Data_Floor_RoomRow
                        {
                            m_UniqueIndex = key,
                            m_Floor = room.Floor,
                            m_RoomKind = room.Kind,
                            m_RoomCount = room.Count,
                        }
                ),
            ]);
            var profile = Profiles.Start();

            Assert.Equal("Chapter 1 - 2", FloorInformer.dic[102].GetUIString_ChapterIDAndOrder());
            // Kinds 1 and 2 count as stages, 3 and 4 do not. Floor 101 therefore has 5, and floor
            // 102, with 5 + 1, runs from 6 to 11.
            Assert.Equal("6F ~ 11F", FloorInformer.dic[102].GetUIString_StageRange());
            profile.ChapterProgress[1] = 10;
            Assert.False(ChapterInformer.Get(2)!.IsUnlockable());
            profile.ChapterProgress[1] = 11;
            Assert.True(ChapterInformer.Get(2)!.IsUnlockable());
            Assert.Equal((1, 11), (profile.GetMaxReachedChapter(), profile.GetMaxClearedChapterFloor()));
            // Chapter 2 counts as reached once it is entered, not when it becomes unlockable. The
            // cleared floor then refers to chapter 2, which has no progress yet.
            profile.EnteredChapters.Add(2);
            Assert.Equal((2, 0), (profile.GetMaxReachedChapter(), profile.GetMaxClearedChapterFloor()));
        });

    [Fact]
    public void ChapterRewardsAreOfferedInOrderAndEndAtTheFirstEmptyIcon() =>
        World.Run(static _ =>
        {
            TableManager._DATA_CHAPTER_REWARD.Only(
                new Data_Chapter_RewardRow { m_UniqueIndex = 8 },
                new Data_Chapter_RewardRow
                {
                    m_UniqueIndex = 3,
                    m_LinkRewardIcon1 = "a",
                    m_LinkRewardIcon2 = "0",
                    m_LinkRewardIcon3 = "c",
                }
            );
            var profile = Profiles.Start();

            // An icon of "0" ends the list, so "c" behind it is not offered.
            Assert.Single(ChapterRewardInfo.Get(3)!.GetRewardItemDatas());
            // The lowest index not yet received is offered, although row 8 comes first in the
            // table. Once both are received, the answer stays at 8.
            Assert.Equal(3, profile.GetProperChapterRewardIndex());
            profile.ReceivedRewards.AddRange(3, 8);
            Assert.Equal(8, profile.GetProperChapterRewardIndex());
        });
}
