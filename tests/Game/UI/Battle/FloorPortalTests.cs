namespace Vexlane.Tests;

public sealed class FloorPortalTests
{
    static PortalPopUpForUI Popup => UIObjectCommander.singleton.portalPopUp;

    static ItemStoreData<MaterialItemData> Materials => HeroManager.GetFirstHero()!.heroData.materialItemStoreData;

    static int Reactors => Materials.GetCountById(PortalPopUpForUI.ReactorIndex);

    [Fact]
    public void ThePortalTakesOneReactorAndReportsWhetherItWasPaid() =>
        World.Run(static world =>
        {
            world.StartRun();
            var viewer = UIObjectCommander.portalEventViewer;
            Popup.Open(0, null);
            Assert.Equal((1, true), (Popup.floorNum, viewer.IsEventRunning()));
            Assert.Equal(0, Popup.itemIconPortal.itemData is MaterialItemData { stackCount: var held } ? held : -1);
            Assert.EndsWith($"({"possesion".AsKey()} 0{"gae".AsKey()})", Popup.labelMain.Text);

            world.Click(Popup.yesButton);
            Assert.True(Popup.body.ActiveSelf);
            Assert.Equal("NOT_ENOUGH_REACTORS".AsKey(), UIObjectCommander.singleton.getItemBoard.label.Text);

            Materials.AddItem((MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 2)!);
            world.Host.Tap(Key.F);
            world.Host.Steps(3);
            Assert.Equal(
                (false, 1, (int)PortalPopUpForUI.EventEndState.Paid),
                (Popup.body.ActiveSelf, Reactors, viewer.recentEndResult)
            );

            Popup.Open(3, null);
            world.Host.Tap(Key.Escape);
            Assert.Equal(
                (false, 1, (int)PortalPopUpForUI.EventEndState.NotPaid),
                (Popup.body.ActiveSelf, Reactors, viewer.recentEndResult)
            );
            Assert.False(viewer.IsEventRunning());
            Assert.True(RootUI.singleton.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);
        });
}
