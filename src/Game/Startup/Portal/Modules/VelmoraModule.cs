using Game.Startup.Intro;
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal.Modules;

/// <summary>Signs in to the portal as it wakes and starts the intro once. When that fails, the intro offers it again.</summary>
public abstract class VelmoraModule : Component, IVelmoraModule
{
    bool start;

    public required IntroMain IntroMain { get; init; }

    protected static VelmoraSdk Sdk => VelmoraSdk.Instance;

    protected override void OnCreate() => SignIn();

    /// <summary>
    /// The portal's client stays for the whole launch: a handler of this module left on it would keep the intro's whole
    /// scene, long gone, for as long.
    /// </summary>
    protected override void OnDestroy()
    {
        if (VelmoraApi.Existing is not { } api)
            return;
        if (api.OnLoginSuccess?.Target == this)
            api.OnLoginSuccess = null;
        if (api.OnLoginFailed?.Target == this)
            api.OnLoginFailed = null;
    }

    /// <summary>The SDK has been told to initialise, and may still be at it.</summary>
    protected virtual void OnInitializing()
    {
        Log.Info(Sdk.IsInitialized ? "Velmora SDK is initialized" : "Velmora SDK is not initialized yet");
        FindUser();
    }

    protected abstract void OnUserFound();

    protected void FindUser()
    {
        if (VelmoraApi.Instance.Autologin())
            return;
        if (Sdk.LoginInfo.UserId == "")
        {
            Log.Info("No UserId found");
            IntroMain.OfferSignIn(SignIn);
            return;
        }
        Log.Info($"Found UserId:{Sdk.LoginInfo.UserId}");
        OnUserFound();
    }

    protected bool IntroStarted => start;

    /// <summary>Only the first call starts it.</summary>
    protected void StartIntro()
    {
        if (start)
            return;
        start = true;
        IntroMain.DoStart();
    }

    void SignIn()
    {
        Log.Info("Velmora SDK is initializing");
        var api = VelmoraApi.Instance;
        api.OnLoginSuccess = OnLoginSuccess;
        api.OnLoginFailed = OnLoginFailed;
        Sdk.Initialize(api.SettingManager.ToSdkSettings());
        if (!Sdk.IsInitialized && VelmoraSdk.IsSignInLost)
        {
            IntroMain.OfferLostSignIn(LostSignIn.Username, recover =>
            {
                LostSignIn.Choose(recover);
                OnInitializing();
            });
            return;
        }

        OnInitializing();
    }

    void OnLoginSuccess(VelmoraLoginModel model, LoginInfo info)
    {
        Log.Info("Logged in");
        Sdk.LoginInfo = info;
        StartIntro();
    }

    void OnLoginFailed()
    {
        Log.Error("The login failed");
        IntroMain.OfferSignIn(SignIn);
    }
}
