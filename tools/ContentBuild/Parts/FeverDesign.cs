namespace Vexlane.ContentBuild;

/// <summary>What a weapon does with the hero's MP.</summary>
[Serializable]
public sealed class FeverDesign
{
    public HeroData.FeverKindOfEquipWeapon kind;

    /// <summary>Rage and barrier pay it once, and the others at every gap.</summary>
    public int cost;
    public float gap;

    /// <summary>Of rage or barrier.</summary>
    public float seconds;

    /// <summary>What recovery restores at every gap with a common weapon. It grows as parts' health does.</summary>
    public float heal;

    /// <summary>Rage's factors.</summary>
    public float fireRate;
    public float moveSpeed;
}
