namespace Vexlane;

/// <summary>Shows what a purchase gave.</summary>
public sealed class ShopBuyCompleteUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;
}
