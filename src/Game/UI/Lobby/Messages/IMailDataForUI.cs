namespace Vexlane;

/// <summary>What the mailbox sees of a mail.</summary>
public interface IMailDataForUI
{
    string GetTitle();

    string GetContent();

    string GetExpirationDateString();

    int GetRewardIndex();

    int GetRewardType();

    int GetCount();
}
