namespace Vexlane.Game.UI.Battle;

/// <summary>The arrow that points at a cleared room's exit.</summary>
public sealed class DirectionIndicatorForUI : ObjectForUI
{
    /// <summary>In the order of <see cref="DoorDirection"/>.</summary>
    static readonly string[] Arrows = ["Arrow_Top", "Arrow_Left", "Arrow_Right", "Arrow_Bottom"];

    public void Init(DoorDirection dir)
    {
        SceneObject.SetActive(true);
        var inArcadeLobby =
            GameStageManager.gameMode == GameStageManager.GameMode.Arcade
            && GameStageManager.floor == GameStageManager.ARCADE_LOBBY_FLOOR_INDEX;
        for (var i = 0; i < Arrows.Length; i++)
            Transform.Find(Arrows[i]).SetActive(!inArcadeLobby && i == (int)dir);
    }

    public void Close() => SceneObject.SetActive(false);
}
