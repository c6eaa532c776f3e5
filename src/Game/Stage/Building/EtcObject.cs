/*
 * Places a prop from its data and gives it up to two collision areas, a solid one against
 * characters and a wall against bullets. Init may run repeatedly on a pooled copy: the first run
 * creates the area holder, and later ones refit what exists. ShowAreas and HideAreas then switch
 * the areas without changing their fit.
 */
namespace Vexlane.Game.Stage;

/// <summary>A prop standing in a room, which may stop characters, or characters and bullets.</summary>
public sealed class EtcObject : Behaviour
{
    public const string TemplateFolder = "Prefab/EtcObject/";

    const string AreaDummyName = "etc_object_area_dummy";

    [NonSerialized]
    public EtcObjectData etcObjectData = null!;

    [NonSerialized]
    public Area? areaRigid;

    [NonSerialized]
    public Area? areaWall;

    /// <summary>
    /// Also marks the first Init: while it is null, the template's scale has not been recorded yet.
    /// </summary>
    SceneObject? areaHolder;

    // The pool restores a copy's rotation but not its scale.
    Vector3 templateScale;

    bool StopsBullets => etcObjectData.GetAreaOption() == EtcObjectData.AreaOption.Block;

    /// <summary>
    /// Block stops both, BulletCanPass only characters, and other options neither.
    /// </summary>
    bool StopsCharacters => StopsBullets || etcObjectData.GetAreaOption() == EtcObjectData.AreaOption.BulletCanPass;

    public void Init(EtcObjectData etcObjectData)
    {
        this.etcObjectData = etcObjectData;
        Init();
    }

    public void Init()
    {
        if (areaHolder == null)
        {
            // Must be read before the scale is changed below. A template scale of 2 with a data
            // scale of 1.5 gives 3 at each Init, where multiplying the current scale would give
            // 4.5 the second time.
            templateScale = Transform.LocalScale;
            areaHolder = new SceneObject("AreaHolder");
            areaHolder.Transform.SetParent(Transform, keepWorldPose: false);
            if (Transform.Find(AreaDummyName) != null)
                Transform.GetChild(1).SceneObject.SetActive(false);
        }

        areaHolder.Transform.LocalPosition = etcObjectData.GetAreaPos().ToCarpetPosV3();
        Fit(ref areaRigid, AreaType.Solid, StopsCharacters);
        Fit(ref areaWall, AreaType.Wall, StopsBullets);
        SceneObject.ChangeLayerRecursivly(0);
        Transform.Position = etcObjectData.GetPos();
        // Adds to the template's own rotation, and so relies on the pool having restored it before
        // a reuse.
        Transform.LocalEulerAngles += etcObjectData.GetRealRot();
        Transform.LocalScale = templateScale * etcObjectData.GetRealScale();
    }

    /// <summary>
    /// Asks the current option again, since a reused copy may still hold an area that its present
    /// data does not need.
    /// </summary>
    public void ShowAreas()
    {
        if (areaRigid != null && StopsCharacters)
            areaRigid.enabled = true;
        if (areaWall != null && StopsBullets)
            areaWall.enabled = true;
    }

    public void HideAreas()
    {
        if (areaRigid != null)
            areaRigid.enabled = false;
        if (areaWall != null)
            areaWall.enabled = false;
    }

    /// <summary>
    /// Creates an area only when first needed. One that is no longer needed is kept but disabled,
    /// and is resized all the same.
    /// </summary>
    void Fit(ref Area? area, int type, bool isNeeded)
    {
        var size = etcObjectData.GetAreaSize();
        if (area == null && isNeeded)
            area = AreaManager.MakeArea(areaHolder!, type, size.X, size.Y, Vector2.Zero, null);
        if (area == null)
            return;

        area.enabled = isNeeded;
        (area.widthValue, area.heightValue) = (size.X, size.Y);
    }
}
