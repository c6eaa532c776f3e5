namespace Vexlane.Game.UI.Battle;

/// <summary>A row of the debris list: how many metres away one debris lies.</summary>
public sealed class DebrisDistanceForUI : ObjectForUI
{
    public Label label = null!;

    Latest<int> metres;

    /// <summary>Null until the row is given its debris.</summary>
    public NPCData? debrisdata { get; set; }

    /// <summary>Metres on the ground, with halves rounded to the even neighbour.</summary>
    public static int Metres(Vector3 from, Vector3 to) =>
        (int)MathF.Round(Vector2.Distance(from.XZ(), to.XZ()) / GuideForUI.UnitsPerMetre);

    public void UpdateAgent()
    {
        if (debrisdata == null || HeroManager.GetFirstHero() is not { } first)
            return;

        if (metres.Update(Metres(first.Transform.Position, debrisdata.Transform.Position)))
            label.Text = $"잔해 {metres.Value}M";
    }

    protected override void OnEnable()
    {
        this.FindIfEmpty(ref label, "Label");
        metres = default;
    }
}
