namespace Vexlane.Game.Profile;

// The store's purchases whose goods are in the profile. A start that stops between a grant's save and its
// confirmation leaves the purchase with the store, which hands it over again; it must then be confirmed, not granted.
public sealed partial class SaveManager
{
    // Far more than the store can hold unconfirmed, since one purchase is granted at a time.
    const int KeptPurchases = 32;

    readonly List<string> grantedPurchases = [];

    public bool IsPurchaseGranted(string transactionID) => grantedPurchases.Contains(transactionID);

    /// <summary>Does not save. Only the latest purchases are remembered.</summary>
    public void RecordGrantedPurchase(string transactionID)
    {
        grantedPurchases.Remove(transactionID);
        grantedPurchases.Add(transactionID);
        if (grantedPurchases.Count > KeptPurchases)
            grantedPurchases.RemoveRange(0, grantedPurchases.Count - KeptPurchases);
    }

    /// <summary>Does not save.</summary>
    public void ForgetGrantedPurchase(string transactionID) => grantedPurchases.Remove(transactionID);

    void RestoreGrantedPurchases(List<string?> saved)
    {
        grantedPurchases.Clear();
        foreach (var transactionID in saved.OfType<string>().Where(id => id.Length > 0).TakeLast(KeptPurchases))
            RecordGrantedPurchase(transactionID);
    }
}
