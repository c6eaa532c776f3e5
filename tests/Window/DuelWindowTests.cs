/*
 * Opens the range scene in a real window, attacks once and searches screenshots for the colours of
 * both volleys and of a damage number.
 */
namespace Vexlane.Tests;

public sealed class DuelWindowTests
{
    const int Cyan = 0x35E0FF;
    const int Pink = 0xFF3D8B;
    const int Ink = 0x10142A;

    [Fact]
    public void AttackClipsFireVolleysThatAreSeenBetweenTheFighters()
    {
        using var run = WindowRun.Scene("range");
        // Waits until the scene is drawn, so that the key press is not lost.
        run.See(shot => shot[5, 5] == 0x355070);
        run.Tap("space");
        run.See(shot => Between(shot).Find(Cyan).Count > 50 && Between(shot).Find(Pink).Count > 200);
        run.See(shot => shot.Crop(280, 250, 80, 100).Find(Ink).Count > 20, "a damage number over the enemy");
    }

    static Picture Between(Picture shot) => shot.Crop(100, 480, 440, 130);
}
