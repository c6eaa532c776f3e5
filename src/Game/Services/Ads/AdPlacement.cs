namespace Vexlane.Game.Services;

/// <summary>The occasions on which a rewarded video is offered.</summary>
public static class AdPlacement
{
    public const string Energy = "Reward_Portal";
    public const string Box = "Reward_Box";
    public const string DevilShop = "Reward_Devil";
    public const string MerchantShop = "Reward_Merchant";
}
