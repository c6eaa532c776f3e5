namespace Vexlane.Tests;

public sealed class PreloaderTests
{
    [Fact]
    public void AFrameThatRanLongLoadsNothingUnlessTheOnesBeforeDidNeither() =>
        World.Run(static _ =>
        {
            var preloader = new Preloader(templates: "None", sounds: "None", rehearsal: () => { });
            int Frame(int busyMs)
            {
                var before = Resources.Loaded<SvgFile>().Count();
                GameLoop.Frame(
                    1.0 / GameLoop.FramesPerSecond,
                    () =>
                    {
                        Thread.Sleep(busyMs);
                        preloader.LoadNext();
                    }
                );
                return Resources.Loaded<SvgFile>().Count() - before;
            }

            // The first screen's frames load nothing, and then a quick one loads some of the art; on a loaded machine
            // a frame may run long by itself.
            for (var frame = 0; frame < 20; frame++)
                Frame(busyMs: 0);
            Assert.True(Frame(busyMs: 0) > 0 || Frame(busyMs: 0) > 0 || Frame(busyMs: 0) > 0);

            Assert.Equal([0, 0], [Frame(busyMs: 15), Frame(busyMs: 15)]);
            Assert.True(Frame(busyMs: 15) > 0);
            Assert.Equal(0, Frame(busyMs: 15));
        });
}
