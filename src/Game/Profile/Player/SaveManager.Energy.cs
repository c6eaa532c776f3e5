namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
{
    const int MaxEnergy = 5;

    static readonly TimeSpan requiredEnergyChargeTime = TimeSpan.FromMinutes(40);

    /// <summary>As stored, before any recharge. A paid refill can lift it above the maximum.</summary>
    public int Energy { get; set; } = MaxEnergy;

    /// <summary>When the running recharge period began, in UTC.</summary>
    public DateTime RecentEnergyChargedTime { get; private set; }

    public int GetMaxEnergy() => MaxEnergy;

    public int GetCurrentEnergy()
    {
        SetRecentEnergyChargedTimeToNowIfMax();
        Recharge();
        return Energy;
    }

    public void AddEnergy(int toAdd)
    {
        Energy += toAdd;
        SetRecentEnergyChargedTimeToNowIfMax();
    }

    public void RemoveEnergy(int toRemove) => AddEnergy(-toRemove);

    public TimeSpan GetRemainTimeToAutoCharge()
    {
        Recharge();
        return Energy >= MaxEnergy
            ? TimeSpan.Zero
            : requiredEnergyChargeTime - (Clock.UtcNow - RecentEnergyChargedTime);
    }

    public void SetRecentEnergyChargedTimeToNow() => RecentEnergyChargedTime = Clock.UtcNow;

    public void SetRecentEnergyChargedTimeToNowIfMax()
    {
        if (Energy >= MaxEnergy)
            SetRecentEnergyChargedTimeToNow();
    }

    // The time beyond the whole periods is dropped on purpose. A clock that went back leaves the charge time ahead of
    // now; a period's worth of that is allowed for, and more would hold the energy empty for as long.
    void Recharge()
    {
        if (RecentEnergyChargedTime - Clock.UtcNow > requiredEnergyChargeTime)
            RecentEnergyChargedTime = Clock.UtcNow + requiredEnergyChargeTime;

        var periods = (Clock.UtcNow - RecentEnergyChargedTime).Ticks / requiredEnergyChargeTime.Ticks;
        if (periods < 1)
            return;

        SetRecentEnergyChargedTimeToNow();
        if (Energy < MaxEnergy)
            Energy = (int)Math.Min(MaxEnergy, Energy + periods);
    }
}
