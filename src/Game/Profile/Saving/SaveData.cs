namespace Vexlane.Game.Profile;

/// <summary>The record of the profile file. The names and order of its fields are the file format.</summary>
[Serializable]
public sealed class SaveData
{
    public HeroSaveData heroSaveData = new();
    public int ruvi;
    public int bolt;
    public List<int> chapterProgressKeys = [];
    public List<int> chapterProgressValues = [];
    public int recentChapter;
    public List<int> talentLevelKeys = [];
    public List<int> talentLevelValues = [];
    public string? recentNormalBoxOpenedTime;
    public string? recentAdvancedBoxOpenedTime;
    public int playerExp;
    public int playerLevel;
    public string? recentEnergyChargedTime;
    public int energy;
    public int gameResultShowCount;
    public List<int> enteredChapters = [];
    public List<int> receivedRewards = [];

    /// <summary>The store's transactions of the latest purchases granted. Older files lack it.</summary>
    public List<string?> grantedPurchases = [];
}
