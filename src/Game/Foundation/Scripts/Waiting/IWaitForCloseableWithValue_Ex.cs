namespace Vexlane.Game.Foundation;

/// <summary>Waits for a popup's answer.</summary>
public static class IWaitForCloseableWithValue_Ex
{
    public enum Keyword
    {
        Yes,
        No,
    }

    /// <summary>Leaves the result alone when the target is no component.</summary>
    public static IEnumerator CoWaitForClose(this IWaitForCloseableWithValue? target, Result<Keyword> result)
    {
        if (target is not Component popup)
            yield break;

        while (popup.SceneObject.ActiveInHierarchy)
            yield return null;
        result.value = (Keyword)target.recentValue;
    }
}
