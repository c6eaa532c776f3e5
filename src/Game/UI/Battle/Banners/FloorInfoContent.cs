/*
 * Fills the banner in one of two ways: from given values with a boss picture, or from a start-info
 * row, whose chapter and stage texts come from FloorInformer. Either way the body is activated
 * only after the texts are set.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The texts, and the boss's picture if any, of the floor banner.</summary>
public sealed class FloorInfoContent : ObjectForUI
{
    public Label labelFloor = null!;
    public Label labelLv = null!;
    public Picture? labelBossImg;

    public void Show(string floorName, int lv, string bossImg)
    {
        labelFloor.Text = floorName;
        labelLv.Text = $"{"emerging_machines".AsKey()} Lv.{lv}";
        labelBossImg.SetTextureByPath($"Png/Boss/{bossImg}");
        body.SetActive(true);
    }

    public void Show(Data_Floor_StartInfoRow dataFloorStartInfo)
    {
        // A floor unknown to FloorInformer leaves the body hidden, if Hide was called before.
        if (!FloorInformer.dic.TryGetValue(dataFloorStartInfo.m_UniqueIndex, out var floor))
            return;

        labelFloor.Text = floor.GetUIString_ChapterIDAndOrder();
        labelLv.Text = floor.GetUIString_StageRange();
        body.SetActive(true);
    }

    public void Hide() => body.SetActive(false);
}
