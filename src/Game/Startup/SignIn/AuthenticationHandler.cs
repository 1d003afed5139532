using Game.Framework.Configuration;
using Game.Startup.LoginService;
using Game.UI.Dialogs;

namespace Game.Startup.SignIn;

/// <summary>Hands a sign-in or a sign-out to the handler of its platform code, and reports how it went.</summary>
public sealed class AuthenticationHandler : Component
{
    public required GuestHandler guestHandler;
    public required VelmoraAndroidHandler velmoraAndroidHandler;

    public Action<EAuthType, string, ProtoCmd>? OnSuccess;

    /// <summary>Given the platform code and the refusal, or no reply when the service gave none.</summary>
    public Action<string, ProtoCmd?>? OnFailed;

    public Action<string>? OnSignOutCompleted;

    // As objects, in a dictionary that the rest of the game shares: one over the handlers' own class was a family of its own.
    readonly Dictionary<string, object> handlers = [];

    /// <summary>What a sign-in is for.</summary>
    public enum EAuthType
    {
        /// <summary>To log in.</summary>
        Normal,

        /// <summary>To bind a recovery code first.</summary>
        Code,
    }

    public static AuthenticationHandler Build(SocialLoginBaseHandler.EType mode)
    {
        var guest = new Node("Guest").Add(new GuestHandler { authenticateType = mode });
        var portal = new Node("Velmora").Add(new VelmoraAndroidHandler { authenticateType = mode });
        return new Node("Authentication", guest, portal)
            .Add(new AuthenticationHandler { guestHandler = guest, velmoraAndroidHandler = portal });
    }

    public void SignIn(EAuthType authType, string code) => SignIn(authType, code, IpApiModel.Create());

    public void SignIn(EAuthType authType, string code, IpApiModel model)
    {
        foreach (SocialLoginBaseHandler handler in handlers.Values)
            handler.IpApiModel = model;
        Find(code)?.SignIn(authType);
    }

    public void SignOut(string code)
    {
        Log.Info($"AuthenticationHandler[type]::SignOut:{code}");
        Find(code)?.SignOut();
    }

    protected override void OnCreate()
    {
        Register(LoginConstants.PlatformGuest, guestHandler);
        Register(LoginConstants.PlatformVelmora, velmoraAndroidHandler);
        guestHandler.DoHide();
    }

    SocialLoginBaseHandler? Find(string code)
    {
        if (!handlers.TryGetValue(code, out var handler))
            Log.Error($"not found sign in handler by type:{code}");
        return (SocialLoginBaseHandler?)handler;
    }

    void Register(string code, SocialLoginBaseHandler handler)
    {
        handlers.Add(code, handler);
        handler.Init(GameConfig.Instance.AddressService.LoginUrl, host: this);
        handler.OnVerifyFailed = reply =>
        {
            DialogManager.Instance.SetProcessVisible(false);
            OnFailed?.Invoke(code, reply);
        };
        handler.OnVerifySuccess = (authType, reply) =>
        {
            DialogManager.Instance.SetProcessVisible(false);
            OnSuccess?.Invoke(authType, code, reply);
        };
        handler.OnSignOutCompleted = () => OnSignOutCompleted?.Invoke(code);
    }
}
