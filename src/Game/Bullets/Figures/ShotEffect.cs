/*
 * Shows a flash at a ground point until its figure's animation hands it back to the pool. Init
 * stores the shot's data, and ConstantInit clones a figure only while none is attached. A reused
 * instance therefore keeps the figure and scale of its first row, and must come back for a row
 * that shares them.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A pooled muzzle flash, which ends with the clip of its figure.</summary>
public sealed class ShotEffect : PoolMB
{
    const int TurnsWithShot = 0;
    const int Unturned = 1;

    FigureAdjustForCameraShow? figureAdjust;

    public Data_BulletPattern_ShotEffectRow dataBulletPatternShotEffect { get; private set; } = null!;
    public Vector2 startPosition { get; private set; }
    public float startRotDegY { get; private set; }

    /// <summary>A row without a figure shows nothing, and the effect ends at once.</summary>
    public void Init(InitData data)
    {
        (dataBulletPatternShotEffect, startPosition, startRotDegY) = data;
        if (figureAdjust == null)
            ConstantInit();
        if (figureAdjust == null)
        {
            Dispose();
            return;
        }

        // Written for both kinds, since a reused figure would otherwise keep the turn of its last
        // shot.
        figureAdjust.figRotDegY = dataBulletPatternShotEffect.m_PositionKind == TurnsWithShot ? startRotDegY : 0;
        Transform.Position = startPosition.ToCarpetPosV3();
    }

    public void Dispose() => Pool.DisposePooledInstance(this);

    void ConstantInit()
    {
        var row = dataBulletPatternShotEffect;
        // A position kind other than these two loads nothing, so figureAdjust stays null and Init
        // disposes the effect.
        var template = row.m_PositionKind is TurnsWithShot or Unturned
            ? ResourceCache.sceneObject.Load(row.m_Resource)
            : null;
        if (template == null)
            return;

        var figure = template.Clone();
        figureAdjust = FigureAdjustForCameraShowManager.MakeYExpand(figure);
        figureAdjust.AttachAndSetZero(Transform);
        if (row.m_Size != 0)
            Transform.LocalScale = new Vector3(row.m_Size);
        figure.ChangeLayerRecursivly(BulletRules.Layer);
        // The figure must contain this component, or the assignment throws.
        figure.GetComponentInChildren<EffectCommonAnimMethod>()!.DisposeToPoolAction = Dispose;
    }

    /// <summary>The effect's row, its point on the ground and its turn.</summary>
    public readonly record struct InitData(
        Data_BulletPattern_ShotEffectRow dataBulletPatternShotEffect,
        Vector2 startPosition,
        float startRotDegY
    );
}
