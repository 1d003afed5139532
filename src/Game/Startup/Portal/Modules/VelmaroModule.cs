namespace Game.Startup.Portal.Modules;

/// <summary>The module that waits until the SDK is ready, and starts the intro no sooner than the scene has started.</summary>
public sealed class VelmaroModule : VelmoraModule
{
    public bool useRoutine = true;

    bool loginResult;

    protected override void OnInitializing()
    {
        if (useRoutine)
            After(Wait.Until(() => Sdk.IsInitialized), FindUser);
        else
            base.OnInitializing();
    }

    protected override void OnUserFound() => loginResult = true;

    protected override void OnStart()
    {
        Log.Info($"Start::login result:{loginResult}");
        After(Wait.Until(() => loginResult), () =>
        {
            if (IntroStarted)
                return;
            Log.Info("Logged in, the game starts");
            StartIntro();
        });
    }
}
