namespace Vexlane.Game.UI.Battle;

/// <summary>A compass that points from the hero to one NPC, and tells how far away that is.</summary>
public sealed class GuideForUI : ObjectForUI
{
    /// <summary>World units to a metre of the distances shown.</summary>
    public const float UnitsPerMetre = 8;

    /// <summary>Not read: a metre is always <see cref="UnitsPerMetre"/> units.</summary>
    public float distanceToMeter;
    public Transform compassTf = null!;
    public Label labelDistance = null!;
    public Label labelInfo = null!;

    NPCData? npcData;
    Latest<int> metres;
    Latest<Caption> caption;

    public void Init(NPCData npcData)
    {
        FillExternalObjects();
        this.npcData = npcData;

        // The language may have changed since this entry was last used.
        caption = default;
        Refresh();
    }

    public void FillExternalObjects()
    {
        if (compassTf == null)
            compassTf = Transform.Find("Guide/Arrow")!;
        this.FindIfEmpty(ref labelDistance, "Guide/Label");
        this.FindIfEmpty(ref labelInfo, "Info/Label");
    }

    protected override void OnFixedStep() => Refresh();

    void Refresh()
    {
        if (npcData == null || hero == null)
            return;

        var way = (npcData.Transform.Position - hero.Transform.Position).XZ();
        compassTf.EulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        if (metres.Update((int)MathF.Round(way.Length() / UnitsPerMetre)))
            labelDistance.Text = $"{metres.Value}m";

        var number = npcData.IsPortal ? npcData.dataCharacterNPC!.m_NPCValue01 : npcData.debrisID;
        if (caption.Update(new(npcData.IsPortal, number)))
            labelInfo.Text = npcData.IsPortal ? $"B {number}[00D7FFFF]F[-]" : $"{"debris".AsKey()}{number}";
    }

    // A type of the game's own, whose comparison is precompiled with it; over a tuple it would be compiled in play.
    readonly record struct Caption(bool IsPortal, int Number);
}
