namespace Vexlane.Game.Tables;

/// <summary>The values of the bullet-pattern table's shot trigger column: when its sound and effect play.</summary>
public static class ShotTrigger
{
    /// <summary>Never.</summary>
    public const int Silent = 0;

    /// <summary>Once a shot.</summary>
    public const int OncePerPattern = 1;

    /// <summary>For each bullet.</summary>
    public const int OncePerBullet = 2;
}
