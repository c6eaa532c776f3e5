namespace Vexlane.Game.UI.Console;

/// <summary>Asks whether to upgrade a part; confirm pays the next level's price and upgrades it, when the hero can pay.</summary>
public sealed class Confirm_EnchantConfirm : ConfirmPanel
{
    public EquipItemData? equipItemData;

    public void Init(EquipItemData part)
    {
        SceneObject.SetActive(true);
        equipItemData = part;
        Text("Label", "WILL_STRENGTHEN_ITEM".AsKey());
        var name = part.GetName();
        Text("Info/01/Label", $"[ffeea8]{name}+{part.upgradeLevel}");
        Text("Info/02/Label", $"[ffeea8]{name}[-][00c8ff]+{part.upgradeLevel + 1}[-]");
    }

    protected override void OnFrameWhileTakingInput()
    {
        if (equipItemData is not { } part)
            return;
        if (!VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next) || !part.CheckCanUpgrade())
            return;

        // The whole price is taken or nothing, so a part is never upgraded for less.
        if (HeroManager.GetFirstHero() is { } hero && hero.Pay(part.GetRequiredItemBundleForUpgrade()))
            part.UpgradeWithoutPay();
        confirm.BackToPrev();
    }

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;
}
