namespace Vexlane.Game.Services;

/// <summary>Why the store sold nothing.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    ProductUnavailable,
    PurchasingUnavailable,
}
