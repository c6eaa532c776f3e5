namespace Vexlane.Game.Tables;

/// <summary>A muzzle effect.</summary>
public sealed class Data_BulletPattern_ShotEffectRow : TableRow
{
    public string m_Resource = "";

    /// <summary>0 turns with the shot, 1 stays unturned.</summary>
    public int m_PositionKind;

    /// <summary>Scale; 0 leaves it.</summary>
    public float m_Size;

    /// <summary>Seconds of screen flash.</summary>
    public float m_FlashTime;
}

public sealed class Data_BulletPattern_ShotEffectList : TableList<Data_BulletPattern_ShotEffectRow>;
