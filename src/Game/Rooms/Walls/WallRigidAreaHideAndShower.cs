namespace Vexlane.Game.Rooms;

/// <summary>Switches off a solid and a wall area, and later switches on only those that it switched off.</summary>
public sealed class WallRigidAreaHideAndShower(Area _areaRigid, Area _areaWall)
{
    bool ar;
    bool aw;

    public void HideAreas()
    {
        ar |= _areaRigid.enabled;
        aw |= _areaWall.enabled;
        _areaRigid.enabled = false;
        _areaWall.enabled = false;
    }

    public void ShowAreas()
    {
        _areaRigid.enabled |= ar;
        _areaWall.enabled |= aw;
        ar = aw = false;
    }
}
