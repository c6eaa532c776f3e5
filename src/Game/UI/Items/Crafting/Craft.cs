/*
 * Defines the recipe tags, with None as the default value 0, and a test that is true for Material
 * and false for the rest.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The kinds by which recipe lists are filtered.</summary>
public static class Craft
{
    public enum KindTag
    {
        None,
        BasicWeapon,
        SpecialWeapon,
        Head,
        Body,
        Engine,
        ArmourModule,
        StartingModule,
        ShieldModule,
        ControlModule,
        Material,
    }

    public static bool IsMaterial(this KindTag tag) => tag == KindTag.Material;
}
