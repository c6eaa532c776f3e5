namespace Vexlane.Game.Profile;

/// <summary>One vehicle with its hit points and its gun.</summary>
public sealed class VehicleData
{
    public required VehicleNativeProperty nativeProperty;
    public int hp;
    public required GunData gunData;
}
