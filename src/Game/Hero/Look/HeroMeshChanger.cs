/*
 * Switches the look of a figure by turning numbered children on and off: a name tag and a
 * two-digit number, such as head03, name one piece. Showing a piece first hides its whole family,
 * so one is visible at a time. Changing the gun also moves the place shots come from, but only if
 * the figure belongs to a hero. Call init before changing a gun, as without a gun transform
 * nothing happens.
 */
namespace Vexlane.Game.Hero;

/// <summary>Shows the numbered gun, head, body and bag that belong to the equipped parts.</summary>
public sealed class HeroMeshChanger : Behaviour
{
    public MeshRenderer? smrBag;
    public MeshRenderer? smrBody;
    public MeshRenderer? smrHead;

    /// <summary>None on a figure that is only for show.</summary>
    public HeroData? heroData;
    public Transform? tfGun;

    public static void ChangeMesh(Mesh? mesh, MeshRenderer renderer) => renderer.mesh = mesh;

    /// <summary>
    /// Reads the mesh from the character prefab of that number without making a copy in the scene:
    /// ("head", 3) looks for head03 in ch03@default. Null if the prefab or the piece is missing.
    /// </summary>
    public static Mesh? GetHeroCharMesh(string nameTag, int id)
    {
        var model = ResourceCache.sceneObject.Load($"Prefab/character/ch{id:00}@default");
        var piece = model == null ? null : model.Transform.FindDeepChild(Numbered(nameTag, id));
        return piece == null ? null : piece.GetComponent<MeshRenderer>()!.mesh;
    }

    public void init(MeshRenderer? bag, MeshRenderer? body, MeshRenderer? head, HeroData? data, Transform? gun)
    {
        smrBag = bag;
        smrBody = body;
        smrHead = head;
        heroData = data;
        tfGun = gun;
    }

    /// <summary>Modules have no look.</summary>
    public void ChangePart(int partKind, int id)
    {
        switch (partKind)
        {
            case PartKind.Weapon:
                ChangeGun(id);
                break;
            case PartKind.Head:
                ChangeMeshHead(id);
                break;
            case PartKind.Body:
                ChangeMeshBody(id);
                break;
            case PartKind.Engine:
                ChangeMeshBag(id);
                break;
        }
    }

    public void ChangeGun(int id)
    {
        if (tfGun == null)
            return;

        string name = Numbered("gun", id);
        // One pass both shows the wanted gun and hides the rest, so the guns need no unbroken
        // numbering, unlike the other pieces.
        foreach (var gun in tfGun.SceneObject.GetAllDirectChildren())
            gun.SetActive(gun.Name == name);
        Log.Trace("gunName : " + name);
        if (heroData != null)
            UseMuzzleOf(tfGun.Find(name)!);
    }

    /// <summary>
    /// Needs heroData with its heroAction and charFigure set. Replacing the array drops the former
    /// gun's shooter, and the figure must then fill in the base transforms for the new one.
    /// Inactive children are searched too, as the gun may still be hidden.
    /// </summary>
    public void UseMuzzleOf(Transform gun)
    {
        heroData!.heroAction.animMethod.shooterArray =
        [
            gun.GetComponentInChildren<ShooterData>(includeInactive: true)!,
        ];
        heroData.charFigure.FillShooterArrayBaseTf();
    }

    public void ChangeMeshHead(int id) => ShowOnly("head", id);

    public void ChangeMeshBody(int id) => ShowOnly("body", id);

    public void ChangeMeshBag(int id) => ShowOnly("bag", id);

    public void InactiveThisNameTagAll(string nameTag)
    {
        // Stops at the first missing number, so pieces must be numbered from 01 without a gap:
        // with 01, 02 and 04, piece 04 would stay visible.
        for (int id = 1; Transform.FindDeepChild(Numbered(nameTag, id)) is var piece && piece != null; id++)
            piece.SceneObject.SetActive(false);
    }

    static string Numbered(string nameTag, int id) => $"{nameTag}{id:00}";

    /// <summary>
    /// The id must name an existing piece, because the lookup result is used unchecked after the
    /// family has been hidden.
    /// </summary>
    void ShowOnly(string nameTag, int id)
    {
        InactiveThisNameTagAll(nameTag);
        Transform.FindDeepChild(Numbered(nameTag, id))!.SceneObject.SetActive(true);
    }
}
