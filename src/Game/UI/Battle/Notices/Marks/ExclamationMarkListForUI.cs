namespace Vexlane.Game.UI.Battle;

/// <summary>Keeps the shown badges packed in a grid, and sets them up once for each game mode.</summary>
public sealed class ExclamationMarkListForUI : Behaviour
{
    public bool isInited;

    /// <summary>Called by the scene: nothing in the game calls it.</summary>
    public void Init()
    {
        GameStageManager.OnBeforeGameModeSet -= GameStageManager_OnBeforeGameModeSetHandler;
        GameStageManager.OnBeforeGameModeSet += GameStageManager_OnBeforeGameModeSetHandler;
        if (isInited)
            return;

        isInited = true;
        SceneObject.SetActive(true);
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.GetComponent<ExclamationMarkIconUI>() is not { } icon)
                continue;

            icon.Init();
            icon.ListenOnce(ExcuteGrid);
        }
    }

    public void GameStageManager_OnBeforeGameModeSetHandler(
        GameStageManager.GameMode before,
        GameStageManager.GameMode current
    )
    {
        if (before != current)
            isInited = false;
    }

    /// <summary>Hidden badges leave no gap.</summary>
    public void ExcuteGrid(bool arg) => GetComponent<Grid>()!.Reposition();

    protected override void OnDestroy() =>
        GameStageManager.OnBeforeGameModeSet -= GameStageManager_OnBeforeGameModeSetHandler;
}
