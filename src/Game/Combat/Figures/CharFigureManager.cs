/*
 * Builds a figure from a table row: it clones the body, wraps a model in a leaning anchor, adds a
 * CharFigure to the root and gives it the areas that have a size. The overload with a parent
 * builds on the other one, then places the figure and completes its muzzles. Both return null for
 * a row of unknown kind.
 */
namespace Vexlane.Game.Combat;

/// <summary>Makes a character's figure and its areas from a table row.</summary>
public static class CharFigureManager
{
    /// <summary>The values of a row's <c>m_Is3D</c>.</summary>
    public const int Flat = 0,
        Model = 1;

    /// <summary>Degrees by which a model leans, so that the camera sees more of its front.</summary>
    const float Tilt = 20;

    /// <summary>Turns a model, which faces +z, toward +x, where angles start.</summary>
    const float QuarterTurn = 90;

    public static SceneObject GetAdjustAngleAnchor() => ResourceCache.sceneObject.Load("Prefab/adjust_angle_anchor")!;

    public static SceneObject MakeAdjustAngleFigure(SceneObject figure)
    {
        var anchor = GetAdjustAngleAnchor().Clone();
        var isOctopus = figure.GetComponent<EnemyBossOctoExtend>() != null;
        figure.Transform.LocalPosition = Vector3.Zero;
        // The body gets its fixed turn here, and the lean goes on the anchor. The anchor's child
        // between them stays free, so turning it about y leaves the lean as it is.
        figure.Transform.LocalEulerAngles = new Vector3(0, isOctopus ? -QuarterTurn : QuarterTurn, 0);
        figure.Transform.SetParent(anchor.Transform.GetChild(0));
        anchor.Transform.LocalEulerAngles = new Vector3(isOctopus ? 0 : Tilt, 0, 0);
        return anchor;
    }

    /// <inheritdoc cref="Make(Data_Character_FigureRow, int)"/>
    public static CharFigure? Make(Transform parent, Data_Character_FigureRow row, int charAreaType)
    {
        var figure = Make(row, charAreaType);
        if (figure == null)
            return null;

        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.SetParent(parent, keepWorldPose: false);
        // This must follow SetParent, because a flat figure has no turning part and its muzzles
        // take the figure's parent as their base. Muzzles that already have a base keep it.
        figure.FillShooterArrayBaseTf();
        return figure;
    }

    /// <summary>Null for a row that is neither flat nor a model.</summary>
    public static CharFigure? Make(Data_Character_FigureRow row, int charAreaType)
    {
        if (row.m_Is3D is not (Flat or Model))
        {
            Log.Error($"[Error] 인덱스 {row.m_UniqueIndex}의 Data_Character_Figure 데이터에 Is3D값이 잘못되었습니다.");
            return null;
        }

        var body = ResourceCache.sceneObject.Load(row.m_Resource)!.Clone();
        // A size of zero or less keeps the scale of the loaded resource.
        if (row.m_Size > 0)
            body.Transform.LocalScale *= row.m_Size;

        // For a model the component sits on the anchor, for a flat figure on the body itself.
        var figure = (row.m_Is3D == Model ? MakeAdjustAngleFigure(body) : body).AddComponent<CharFigure>();
        figure.dataCharacterFigure = row;
        figure.rotateTFIfExist = body.Transform.Parent;
        figure.figureBodyGO = body;
        figure.figAnimation = body.GetComponentInChildren<Animation>();
        AddArea(figure, charAreaType, row.m_CharAreaWidth, row.m_CharAreaHeight, new(row.m_CharAreaX, row.m_CharAreaY));
        AddArea(
            figure,
            AreaType.Solid,
            row.m_SolidAreaWidth,
            row.m_SolidAreaHeight,
            new(row.m_SolidAreaX, row.m_SolidAreaY)
        );

        // A model's muzzles get the turning part as their base even if they had another. A model
        // without an Animation is passed over here, so its muzzles wait for
        // FillShooterArrayBaseTf.
        if (row.m_Is3D == Model && figure.figAnimation != null && body.GetComponent<AnimMethod>() is { } animMethod)
        {
            foreach (var muzzle in animMethod.shooterArray.Where(muzzle => muzzle != null))
                muzzle.baseTf = figure.rotateTFIfExist;
        }
        return figure;
    }

    /// <summary>
    /// No area is added unless both sides are above zero, so a place in areaList does not tell the
    /// type: without a body area, the solid area comes first.
    /// </summary>
    static void AddArea(CharFigure figure, int type, float width, float height, Vector2 bias)
    {
        if (width > 0 && height > 0)
            figure.areaList.Add(AreaManager.MakeArea(figure.figureBodyGO, type, width, height, bias, null));
    }
}
