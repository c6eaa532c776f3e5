namespace Vexlane.Game.UI.Framework;

/// <summary>Names the two labels of a line that describes an extra effect.</summary>
public sealed class AdditionalEffectUI : Component
{
    public Label? labelLeft;
    public Label? labelRight;
}
