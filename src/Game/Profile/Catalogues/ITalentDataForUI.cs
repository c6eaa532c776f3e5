namespace Vexlane.Game.Profile;

/// <summary>What screens see of a talent.</summary>
public interface ITalentDataForUI
{
    string GetName();

    string GetDiscription();

    int GetCurrentLevel();

    int GetMaxLevel();

    bool IsGain();

    string GetIconName();

    int GetStatusType();
}
