namespace Vexlane.ContentBuild;

/// <summary>What the player sees of a material or a part.</summary>
[Serializable]
public class ItemDesign
{
    /// <summary>A sprite of Icons/Items.</summary>
    public string icon = "";
    public Words name = new();

    /// <summary>Bolts that one piece sells for on the item page; parts are not sold there.</summary>
    public int price;

    /// <summary>A part's fever and passive describe themselves after it.</summary>
    public Words text = new();
}
