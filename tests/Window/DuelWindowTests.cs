namespace Vexlane.Tests;

public sealed class DuelWindowTests
{
    const int Cyan = 0x35E0FF;
    const int Pink = 0xFF3D8B;

    [Fact]
    public void AttackClipsFireVolleysThatAreSeenBetweenTheFighters()
    {
        using var run = WindowRun.Scene("range");
        run.See(shot => shot[5, 5] == 0x355070);
        run.Tap("space");
        run.See(shot => Between(shot).Find(Cyan).Count > 50 && Between(shot).Find(Pink).Count > 200);
        for (var i = 0; i < 24; i++) run.Screenshot().Save($"/tmp/duel{i:00}.png"); // TEMP
    }

    static Picture Between(Picture shot) => shot.Crop(100, 480, 440, 130);
}
