using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>
/// The panel of one recipe beside the craft list: its title and text, and each material with the count held against
/// the count needed. Confirm makes the recipe when the hero can pay the whole price; back returns to the list.
/// </summary>
public sealed class Printer_Craft_Rightside : Behaviour, IBackButtonEventWaiter
{
    /// <summary>The icon objects of the five material slots.</summary>
    public static readonly string[] slotPaths =
    [
        "03 ItemIcon/Ico01",
        "03 ItemIcon/Ico02",
        "03 ItemIcon/Ico03",
        "03 ItemIcon/Ico04",
        "03 ItemIcon/Ico05",
    ];

    public Data_Item_CraftRow? dataItemCraft;
    public RequiredItemBundle? requiredItemBundle;

    Printer_Craft? _craft;

    Printer_Craft craft => this.Parent(ref _craft);

    public void Init(Data_Item_CraftRow recipe)
    {
        dataItemCraft = recipe;
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        this.Regist();

        Text("01 Title01/Label01", GetTitleText());
        Text("01 CraftList/Label", GetContentText());
        requiredItemBundle = recipe.MakeRequiredItemBundle();
        Text("04 Price/Label", requiredItemBundle.requiredCoin.ToString(CultureInfo.InvariantCulture));
        for (var slot = 1; slot <= slotPaths.Length; slot++)
            FillSlot(Transform.FindDeepChild(slotPaths[slot - 1])!, recipe, slot);
    }

    /// <summary>The first line of the recipe's text, without colons.</summary>
    public string GetTitleText() => Lines()[0].Replace(":", "", StringComparison.Ordinal).Trim();

    /// <summary>The rest of the recipe's text, its lines trimmed and run together as one line.</summary>
    public string GetContentText() => string.Join(' ', Lines().Skip(1).Select(line => line.Trim()).Where(IsText));

    /// <summary>Makes one result of the recipe at the hero's expense; null, with nothing paid, when it cannot.</summary>
    public ItemData? MakeItemAndAddToHero(out HeroCommander.CraftVerdict verdict)
    {
        verdict = HeroCommander.CraftVerdict.CannotPay;
        var hero = HeroManager.GetFirstHero();
        return hero == null || dataItemCraft == null ? null : hero.CraftRecipe(dataItemCraft, 1, out verdict);
    }

    public void OnCalledAsBackButtonEventTarget() => craft.openState = Printer_Craft.OpenState.Normal;

    protected override void OnDisable() => this.Unregist();

    protected override void OnFrame()
    {
        if (
            craft.state != (int)ActivableMenu.State.OpenAndActive
            || craft.openState != Printer_Craft.OpenState.Dual
            || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next)
        )
            return;

        var made = MakeItemAndAddToHero(out var verdict);
        if (verdict == HeroCommander.CraftVerdict.StoreIsFull)
            Tell(c => c.InitToUseThisAsInformation("EQUIP_SLOT_FULL".AsKey()));
        else if (made != null)
        {
            craft.openState = Printer_Craft.OpenState.Normal;
            Tell(c => c.InitToUseThisAsResultConfirm(made));
        }
    }

    void Tell(Action<Confirm> fill)
    {
        if (UIRootSwitch.confirm is not { } box)
            return;
        craft.InactiveAndOpenAnotherActivableMenu(box);
        fill(box);
    }

    string[] Lines() => (dataItemCraft == null ? "" : dataItemCraft.m_StringText.AsKey()).Split('\n');

    static bool IsText(string line) => line.Length > 0;

    static void FillSlot(Transform slot, Data_Item_CraftRow recipe, int index)
    {
        var need = recipe.GetLinkMetItemCount(index);
        var (enough, tooFew, empty) = (slot.Find("SelectFrame01")!, slot.Find("SelectFrame02")!, slot.Find("Empty")!);
        var icon = slot.Find("Img_Item")!;
        var label = slot.Find("Label")!;
        if (need < 1)
        {
            enough.SetActive(false);
            tooFew.SetActive(false);
            empty.SetActive(true);
            icon.SetActive(false);
            label.GetComponent<Label>()!.Text = "";
            return;
        }

        var have = recipe.GetMetHeroHaveCount(index);
        icon.SetActive(true);
        icon.GetComponent<Image>()!.SpriteName =
            TableManager._DATA_ITEM.GetRow(recipe.GetLinkMetItemID(index))?.m_IconName ?? "";
        label.GetComponent<Label>()!.Text = $"{have}/{need}";
        enough.SetActive(have >= need);
        tooFew.SetActive(have < need);
        empty.SetActive(false);
    }

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;
}
