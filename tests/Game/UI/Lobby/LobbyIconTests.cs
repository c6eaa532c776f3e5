/*
 * Checks a single equipment icon outside any lobby screen: when it takes clicks and which marks it
 * shows. Show starts a profile and places a pooled icon under a fresh root, and the tests then
 * call Setup with different items.
 */
namespace Vexlane.Tests;

public sealed class LobbyIconTests
{
    [Fact]
    public void AnIconTakesClicksOnlyWithACallbackAndWithoutItsBlind() =>
        World.Run(static world =>
        {
            var icon = Show();
            var part = Profiles.Part(PartKind.Weapon);
            var clicks = 0;
            // Returns the running total, so a second 1 means that the click did not get through.
            int Click()
            {
                world.Host.Click(icon.SceneObject.ScreenPoint());
                return clicks;
            }

            icon.Setup(part);
            Assert.Null(PointerRouter.HitTest(icon.SceneObject.ScreenPoint()));
            icon.SetSelectCallback(_ => clicks++);
            Assert.Equal(1, Click());
            // The click also clears the part's new mark.
            Assert.False(part.showNew);
            icon.SetBlindEnable(true);
            Assert.Equal(1, Click());
        });

    [Fact]
    public void MarksNeedLeaveAndNeverStayOnAMaterial() =>
        World.Run(static _ =>
        {
            var icon = Show();
            var part = Profiles.Part(PartKind.Weapon);
            part.upgradeLevel = 2;
            SaveManager.singleton.EquipItemWeapon = part;
            SceneObject[] marks = [icon.m_new!, icon.m_equipBar!, icon.m_goEnchantBG!];

            // The part is worn, enchanted and not yet clicked, so all three marks would apply;
            // they stay off until their types are allowed.
            icon.Setup(part);
            Assert.DoesNotContain(marks, mark => mark.ActiveSelf);

            icon.SetAvailableDecoTypes(Enum.GetValues<Icon_Equipment.AvailableDecoType>());
            icon.Setup(part);
            Assert.All(marks, mark => Assert.True(mark.ActiveSelf));
            Assert.Equal("+2", icon.m_labelEnchantCount!.Text);

            // The types are still allowed, so this shows that reusing the icon clears the marks of
            // the part before.
            icon.Setup(Profiles.Stack(Profiles.Material, 3));
            Assert.DoesNotContain(marks, mark => mark.ActiveSelf);

            icon.Setup(null);
            Assert.False(icon.SceneObject.ActiveSelf);
        });

    static Icon_Equipment Show()
    {
        Profiles.Start();
        var root = Template.Load("UI/Style/Root")!.Clone();
        return UIPool.Instance.GetUIObject(Icon_Equipment.TemplatePath, root).GetComponent<Icon_Equipment>()!;
    }
}
