namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step in which bullets circle among moving targets and walls, and hit none.</summary>
sealed class StepBenchmark : IBenchmark
{
    const int ManyBullets = 2000;
    const int FewBullets = 500;
    const int Targets = 30;
    const int Walls = 40;
    const int HeroBolt = 2500;
    const int EnemyOrb = 2600;

    // The bullets fly in small circles in the middle, inside a ring of targets and a ring of walls.
    const float SwarmRadius = 300;
    const float TargetRadius = 600;
    const float WallRadius = 750;
    const float Speed = 300;
    const float DegreesPerSecond = 180;

    public IEnumerable<(string Key, double Value)> Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("vexlane-");
        try
        {
            GameLoop.Start(GameSetup.Create(scratch.FullName, seed: 1));
            LocalServices.Attach();
            return MeasureSteps();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static (string, double)[] MeasureSteps()
    {
        new SceneObject().AddComponent<MainThreadChecker>();
        var targets = new SceneObject("Targets").Transform;
        MakeRing(targets, AreaType.Enemy, Targets, TargetRadius);
        MakeRing(new SceneObject("Walls").Transform, AreaType.Wall, Walls, WallRadius);

        FireUpTo(FewBullets);
        var few = Timing.MedianMs(Step);
        FireUpTo(ManyBullets);
        var many = Timing.MedianMs(Step);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != ManyBullets)
            throw new InvalidOperationException("Bullets broke while they were being timed.");

        var bare = Timing.MedianMs(new BareLoop(ManyBullets, Targets + Walls).Step);
        return [("stepMs", many), ("stepRatio", many / bare), ("stepGrowth", many / few), ("stepBytes", bytes)];

        void Step()
        {
            targets.Rotate(Vector3.UnitY);
            GameLoop.Frame(Time.FixedStep);
        }
    }

    static void MakeRing(Transform parent, int areaType, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var member = new SceneObject();
            member.Transform.Parent = parent;
            member.Transform.Position = new Vector3(cos, 0, sin) * radius;
            AreaManager.MakeArea(member, areaType, 60, 60, Vector2.Zero, null);
        }
    }

    // Both looks are aimed at the targets, so that every bullet searches all the areas.
    static void FireUpTo(int count)
    {
        var muzzle = new SceneObject("Muzzle").Transform;
        var shot = new BulletExtraData(null!, AreaType.Enemy, 1, 1, false);
        var pattern = new Data_Bullet_PatternRow();
        for (var i = BulletManager.bullets.Count; i < count; i++)
        {
            muzzle.Position = (Rng.InsideUnitCircle() * SwarmRadius).ToCarpetPosV3();
            var start = new BulletStartData(muzzle, Rng.Value * MathF.Tau, Speed, 0, DegreesPerSecond, 0, []);
            BulletManager.Make(
                TableManager._DATA_BULLET.GetRow(i % 2 == 0 ? HeroBolt : EnemyOrb)!,
                start,
                shot,
                pattern
            );
        }
    }
}
