namespace Vexlane.Game.Combat;

/// <summary>Sits on the root of a character's figure and knows its parts.</summary>
public sealed class CharFigure : Behaviour
{
    public Data_Character_FigureRow dataCharacterFigure = null!;

    /// <summary>Null for a flat figure.</summary>
    public Transform? rotateTFIfExist;
    public SceneObject figureBodyGO = null!;

    /// <summary>The body area, then the solid area; either may be absent.</summary>
    public List<Area> areaList = [];
    public Animation? figAnimation;

    public void FillShooterArrayBaseTf()
    {
        if (figureBodyGO.GetComponent<AnimMethod>() is { } animMethod)
            animMethod.FillShooterArrayBaseTf(rotateTFIfExist != null ? rotateTFIfExist : Transform.Parent);
    }
}
