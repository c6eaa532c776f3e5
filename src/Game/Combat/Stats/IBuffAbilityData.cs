namespace Vexlane.Game.Combat;

/// <summary>A stat set widened by the flat and percentage bonuses that only buffs give.</summary>
public interface IBuffAbilityData : IAbilityData<float>, IAbnormalityData<float>
{
    new float this[string key] { get; set; }
}
