using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>Works the online services, and the local screens that stand in for theirs.</summary>
public static class ServiceActions
{
    /// <summary>Runs an operation to its answer, doing something while it waits.</summary>
    public static T Await<T>(this World world, Func<Action<T>, IEnumerator> operation, Action? meanwhile = null)
    {
        List<T> answers = [];
        var routine = new SceneObject().AddComponent<RoutineHost>().StartRoutine(operation(answers.Add));
        meanwhile?.Invoke();
        world.Host.Until(() => routine.IsDone);
        return Assert.Single(answers);
    }

    public static bool SignIn(this World world)
    {
        SocialService.singleton.Init();
        return world.Await<bool>(SocialService.singleton.CoSignIn);
    }

    /// <summary>Waits for the store's dialog, and clicks Buy or Cancel.</summary>
    public static void AnswerStore(this World world, bool buy) => world.ClickIn<PurchaseDialog>(buy ? "Buy" : "Cancel");

    public static void SkipAd(this World world) => world.ClickIn<AdPlaceholder>("Skip");

    static void ClickIn<T>(this World world, string button)
        where T : SystemDialog
    {
        world.Host.Until(() => Scene.FindComponent<T>() != null);
        world.Host.Seconds(0.3);
        world.Click(Scene.FindComponent<T>()!.Transform.FindDeepChild(button)!);
    }
}
