namespace Vexlane.Desktop;

/// <summary>
/// The purchases that the game has not confirmed yet. Each is a file named by its transaction that holds its product's
/// id, so that confirming one needs no room on the disk.
/// </summary>
static class PendingPurchases
{
    const string Extension = ".purchase";

    static string Folder => FileStorage.FullPath("pending-purchases");

    public static List<(string Transaction, string ProductID)> ReadAll()
    {
        List<(string, string)> all = [];
        if (Directory.Exists(Folder))
            Try(
                "list",
                () =>
                {
                    foreach (var file in Directory.GetFiles(Folder, "*" + Extension).Order(StringComparer.Ordinal))
                        Try(
                            "read",
                            () => all.Add((Path.GetFileNameWithoutExtension(file), FileStorage.ReadText(file)))
                        );
                }
            );
        return all;
    }

    /// <summary>The new transaction, or null when the disk refuses it.</summary>
    public static string? Add(string productID)
    {
        var transaction = Guid.CreateVersion7(Clock.UtcNow).ToString("N");
        return Try("record", () => FileStorage.WriteText(FileOf(transaction), productID)) ? transaction : null;
    }

    public static bool Contains(string transaction) => FileStorage.Exists(FileOf(transaction));

    public static void Remove(string transaction) => Try("confirm", () => FileStorage.Delete(FileOf(transaction)));

    static string FileOf(string transaction) => Path.Combine(Folder, transaction + Extension);

    static bool Try(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"The local store could not {verb} a purchase: {error.Message}");
            return false;
        }
    }
}
