/*
 * Initialises the platform's prompt at start and runs its review routine on each Open; an Open
 * before that start is silently ignored.
 */
namespace Game.Startup.Rating;

/// <summary>Brings up the store's own review prompt.</summary>
public sealed class RateMyApp : Component
{
    /// <summary>
    /// A replacement must be set before OnStart, which initialises only the object found here.
    /// </summary>
    public IRateMyApp platform = new AndroidRateMyApp();

    public bool Active { get; private set; }

    public void Open()
    {
        if (!Active)
            return;
        Log.Info("AppRateMyApp::Running");
        StartRoutine(platform.Open());
    }

    protected override void OnStart()
    {
        platform.Init();
        Active = true;
        Log.Info("Initialize was successful.");
    }
}
