namespace Vexlane.ContentBuild;

/// <summary>How a weapon or a robot shoots.</summary>
[Serializable]
public sealed class GunDesign
{
    /// <summary>Of one bullet of a new common part; <see cref="PartCurves"/> raises it.</summary>
    public Interval attack;

    /// <summary>Seconds between shots; whole ones for a robot.</summary>
    public float delay;

    /// <summary>The <c>Data_Bullet</c> row that it fires.</summary>
    public int bullet;
    public int count = 1;

    /// <summary>Degrees between the outermost bullets.</summary>
    public float fan;

    /// <summary>Seconds between the first bullet and the last.</summary>
    public float over;
    public float speed = 950;
    public float range = 1000;

    /// <summary>Degrees a second, for a bullet that homes.</summary>
    public float turn;
    public string sound = "shot_blaster";

    /// <summary>A <c>Data_BulletPattern_ShotEffect</c> row.</summary>
    public int flash = 2500;

    /// <summary>The state that a hit causes with a chance in percent. The family's text may quote {chance} and {seconds}.</summary>
    public State inflicts;
    public int chance;
    public int seconds;

    public enum State
    {
        Nothing,
        Stun = AbnormalIndex.Stun,
        Freeze = AbnormalIndex.Freeze,
    }
}
