/*
 * Drives the gallery's controls through simulated pointer and keyboard input and checks what they
 * report. Each test loads the gallery in its own World.Run, acts through the world or its Host,
 * and then reads Gallery.Clicks or a control's value. Host.Click and Pointer work at a bare screen
 * point, which lets a test press where a control is covered or disabled.
 */
namespace Vexlane.Tests;

public class WidgetPointerTests
{
    [Fact]
    public void AClickNeedsPressAndReleaseOnOneButton() =>
        World.Run(static world =>
        {
            var gallery = Gallery.Load(world);
            var button = gallery.Part<Button>("Count");
            var (heard, sounds, presses) = (0, 0, new List<bool>());
            EventListener.Of(button.SceneObject).onClick = _ => heard++;
            EventListener.Of(button.SceneObject).onPress = (_, down) => presses.Add(down);
            ClickSound.Player = _ => sounds++;

            world.Click(button);
            Assert.Equal((1, 1, 1, ButtonState.Hover), (gallery.Clicks, heard, sounds, button.State));

            // The release falls 204 to the left, off the button. The listener hears both press and
            // release, but neither this button nor the popup's counts a click.
            world.Drag(button.SceneObject, new Vector2(-204, 0));
            Assert.Equal([true, false, true, false], presses);
            Assert.Equal((1, ButtonState.Normal, false), (gallery.Clicks, button.State, gallery.popup.ActiveSelf));

            // On the very edge, from where the pressed button shrinks away.
            world.Host.Seconds(0.5);
            // The pointer is held for 20 frames without moving, long enough for the button to
            // shrink from under it; the click must still count.
            var edge = button.SceneObject.ScreenPoint() + new Vector2(94, 0);
            world.Host.Drag(edge, edge, frames: 20);
            Assert.Equal(2, gallery.Clicks);

            button.enabled = false;
            world.Click(button);
            (button.enabled, button.IsEnabled) = (true, false);
            world.Host.Click(button.SceneObject.ScreenPoint());
            // The two sounds belong to the first click and the one on the edge. The drag and both
            // ways of disabling add none.
            Assert.Equal((2, 2, ButtonState.Disabled), (gallery.Clicks, sounds, button.State));
        });

    [Fact]
    public void ThePopupShownLastSwallowsClicksWhileTimeStands() =>
        World.Run(static world =>
        {
            var gallery = Gallery.Load(world);
            // The popups must appear and take clicks in real time, as they would in a paused game.
            Time.Scale = 0;
            var later = gallery.popup.Clone(gallery.popup.Transform.Parent);
            later.SetActive(true);
            // Shown after its clone, this popup must lie on top, though the clone was made later.
            gallery.Open();
            world.Host.Seconds(0.5);
            world.Host.Click(Scene.Find("Controls/Count")!.ScreenPoint());
            Assert.Equal(0, gallery.Clicks);

            world.Click(gallery.popup.Transform.Find("Frame/Close")!);
            Assert.False(gallery.popup.ActiveSelf);
            // The clone would still cover the Count button, so it has to go before the click.
            later.SetActive(false);
            world.Click("Controls/Count");
            Assert.Equal(1, gallery.Clicks);

            // A popup that opens between the press and the release takes the release, though the pointer stayed.
            Pointer.ReportPosition(Scene.Find("Controls/Count")!.ScreenPoint());
            // Press and release are reported apart, so that the popup can open between them.
            Pointer.ReportButton(true);
            world.Host.Frames(3);
            gallery.Open();
            Pointer.ReportButton(false);
            world.Host.Frames(3);
            Assert.Equal(1, gallery.Clicks);
        });

    [Fact]
    public void ControlsTakeTheirValuesFromThePlayer() =>
        World.Run(static world =>
        {
            var gallery = Gallery.Load(world);
            world.Click("Hard");
            world.Click("Hard");
            world.Click("Music");
            string[] toggles = ["Easy", "Hard", "Music", "Weapons"];
            // Hard stays on after two clicks and Easy goes off, as in a group where one is chosen.
            // Music stands alone, and one click turns it off.
            Assert.Equal([false, true, false, true], toggles.Select(name => gallery.Part<Toggle>(name).Value));

            // Screens set their toggles before they are shown.
            gallery.SceneObject.SetActive(false);
            gallery.Part<Toggle>("Easy").Value = true;
            gallery.SceneObject.SetActive(true);
            // Easy was set while its object was inactive, and must still turn Hard off.
            Assert.False(gallery.Part<Toggle>("Hard").Value);

            var slider = gallery.Part<Slider>("Volume");
            // The pointer strays 300 vertically, and the slider must go on following its
            // horizontal movement.
            world.Drag(slider.SceneObject, new Vector2(66, 300));
            Assert.Equal(0.75f, slider.Value, 0.01f);

            world.Click("Order");
            world.Click(Scene.Find("Rows")!.Transform.GetChild(1));
            Assert.Equal("Type", gallery.Part<DropDown>("Order").Value);

            world.Click("Name");
            // The emoji is two UTF-16 units, and one Backspace must remove both.
            Keyboard.ReportText("a😀");
            world.Host.Tap(Key.Backspace);
            Assert.Equal("a", gallery.Part<TextInput>("Name").Value);
        });
}
