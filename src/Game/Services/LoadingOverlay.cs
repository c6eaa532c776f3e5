namespace Vexlane.Game.Services;

/// <summary>The cover that lies over the screens while a service is waited for.</summary>
static class LoadingOverlay
{
    /// <summary>
    /// Runs the work under the cover, as a routine of the service: it ends and lifts the cover even if the screen
    /// that asked is closed meanwhile.
    /// </summary>
    public static IEnumerator CoUnderLoadingOverlay(this Behaviour service, IEnumerator work)
    {
        SetShown(true);
        yield return service.StartRoutine(CoWorkAndHide(service, work));
    }

    static IEnumerator CoWorkAndHide(Behaviour service, IEnumerator work)
    {
        // Started apart, so that work that throws still lifts the cover.
        yield return service.StartRoutine(work);
        SetShown(false);
    }

    static void SetShown(bool shown)
    {
        if (RootUI.singleton != null && RootUI.singleton.Loading != null)
            RootUI.singleton.Loading.SetActive(shown);
    }
}
