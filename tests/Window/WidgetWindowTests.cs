namespace Vexlane.Tests;

public sealed class WidgetWindowTests
{
    const int Green = 0x5DFF9B;
    const int Amber = 0xFFC53D;
    const int Cyan = 0x35E0FF;
    const int Grip = 0x7792C0;
    const int TitleBand = 0x3F58CF;

    [Fact]
    public void TheGalleryAnswersToARealMouseAtAnyWindowSize()
    {
        using var run = WindowRun.Scene("gallery");
        run.See(shot => IsTicked(shot, 49));

        run.Click(199, 373);
        run.See(shot => IsTicked(shot, 199) && !IsTicked(shot, 49));

        run.MoveTo(380, 373);
        run.HoldButton();
        run.See(shot => shot.Crop(420, 366, 20, 8).Find(Cyan).Count == 0);
        run.MoveTo(600, 300);
        run.See(shot => shot.Crop(540, 366, 20, 8).Find(Cyan).Count > 20);
        run.HoldButton(false);

        run.MoveTo(320, 1050);
        run.HoldButton();

        // Not earlier, because the first frames may show the scroll bar before it has measured its list.
        var top = GripY(run.See(shot => shot[120, 1025] < shot[120, 937]));
        run.MoveTo(320, 850);
        run.See(shot => GripY(shot) > top + 50);
        run.HoldButton(false);

        // Of the notches that arrive within one slow frame, the window library reports only the last.
        run.Until(() =>
        {
            run.Wheel(-2);
            return GripY(run.Screenshot()) > top + 225;
        });

        // The first click is on the cover, over the unticked box.
        run.Click(116, 190);
        run.See(shot => shot[100, 400] == TitleBand);
        run.Click(32, 373);
        run.Click(560, 397);
        run.See(shot => shot[100, 400] != TitleBand && IsTicked(shot, 199));

        // Half the size, with bars of 240 on both sides.
        run.Resize(800, 568);
        run.See(shot => shot.Crop(330, 176, 20, 20).Find(Green, 30).Count > 5);
        run.Click(265, 186);
        run.See(shot => shot.Crop(255, 176, 20, 20).Find(Green, 30).Count > 5);
        run.Click(370, 146);
        run.See(shot =>
            Enumerable
                .Range(0, 6)
                .Select(row => shot.Crop(260, 50 + row * 50, 280, 48))
                .All(text => text.Find(Amber, 40).Count > 20 && text.Find(Green, 40).Count > 20)
        );

        Assert.Equal(0, run.Process.Terminate());
        Assert.Empty(run.Process.Lines);
    }

    static bool IsTicked(Picture shot, int x) => shot.Crop(x - 20, 353, 40, 40).Find(Green).Count > 30;

    static float GripY(Picture shot) => shot.Crop(566, 706, 10, 400).CenterOf(Grip).Y;
}
