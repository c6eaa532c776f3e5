namespace Vexlane.Game.Tables;

/// <summary>A muzzle effect.</summary>
public sealed class Data_BulletPattern_ShotEffectRow : TableRow
{
    public string m_Resource = "";

    // 0 turns with the shot, 1 stays unturned.
    public int m_PositionKind;

    // Scale; 0 leaves it.
    public float m_Size;

    // Seconds of screen flash.
    public float m_FlashTime;
}

public sealed class Data_BulletPattern_ShotEffectList : TableList<Data_BulletPattern_ShotEffectRow>;
