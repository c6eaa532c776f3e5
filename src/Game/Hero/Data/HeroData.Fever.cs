/*
 * Picks the fever that belongs to the equipped weapon and passes the work to the handler of that
 * kind. The weapon's row in the fever table names the kind, and the kind selects the handler.
 * Callers ask CanActiveFever, then call ActiveFever; the kinds that can be stopped early end
 * through InactiveFeverIfCan.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    const int UnarmedFeverRow = 0;

    public enum FeverKindOfEquipWeapon
    {
        None,
        Distort,
        Rage,
        Barrier,
        Recovery,
    }

    /// <summary>
    /// Built once per hero and kept, because a handler remembers the state it started and needs it
    /// to stop that state. A new kind needs a handler here, or its lookup throws.
    /// </summary>
    public Dictionary<FeverKindOfEquipWeapon, FeverKindOfEquipWeaponStateClass> feverKindOfEquipWeaponDic =>
        field ??= new FeverKindOfEquipWeaponStateClass[]
        {
            new FeverKindOfEquipWeaponStateClass.None(this),
            new FeverKindOfEquipWeaponStateClass.Distort(this),
            new FeverKindOfEquipWeaponStateClass.Rage(this),
            new FeverKindOfEquipWeaponStateClass.Barrier(this),
            new FeverKindOfEquipWeaponStateClass.Recovery(this),
        }.ToDictionary(handler => handler.feverKindOfEquipWeapon);

    FeverKindOfEquipWeaponStateClass currentFever => feverKindOfEquipWeaponDic[GetCurrentFeverKindOfEquipWeapon()];

    public Data_System_FeverRow GetDataSystemFeverRowOfCurrentEquipWeapon() =>
        TableManager._DATA_SYSTEM_FEVER.GetRow(item_weapon?.dataItemPart.m_Link_Fever ?? UnarmedFeverRow)!;

    public FeverKindOfEquipWeapon GetCurrentFeverKindOfEquipWeapon() =>
        GetDataSystemFeverRowOfCurrentEquipWeapon()?.GetTypeAsFeverKindOfEquipWeapon() ?? FeverKindOfEquipWeapon.None;

    public bool CanActiveFever() =>
        !isDodgeMode && currentFever.CanActiveWhileNotDodgeMode(GetDataSystemFeverRowOfCurrentEquipWeapon());

    /// <summary>Pays and starts without asking <see cref="CanActiveFever"/>.</summary>
    public void ActiveFever()
    {
        // The row must be set before Active, which reads its cost, duration or state values from
        // it.
        currentFever.SetDataSystemFever(GetDataSystemFeverRowOfCurrentEquipWeapon());
        currentFever.Active();
    }

    public void InactiveFeverIfCan(FeverKindOfEquipWeapon toInactiveFeverKindOfEquipWeapon)
    {
        var handler = feverKindOfEquipWeaponDic[toInactiveFeverKindOfEquipWeapon];
        if (handler.CanInactive())
            handler.Inactive();
    }

    /// <summary>
    /// Goes by the weapon held now. With Distort running and a Rage weapon since equipped, it asks
    /// the Rage handler, which refuses; pass the old kind to InactiveFeverIfCan instead.
    /// </summary>
    public void InactiveCurrentFeverIfCan() => InactiveFeverIfCan(GetCurrentFeverKindOfEquipWeapon());
}
