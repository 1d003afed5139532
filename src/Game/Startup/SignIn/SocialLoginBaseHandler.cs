using Game.Framework.Saves;
using Game.Startup.LoginService;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>Signs in with one platform and takes its proof to the login service.</summary>
public abstract class SocialLoginBaseHandler : Component
{
    public EType authenticateType;
    public IpApiModel IpApiModel = IpApiModel.Create();
    public Action<EAuthType, ProtoCmd>? OnVerifySuccess;

    /// <summary>Given the refusal, or no reply when the service gave none.</summary>
    public Action<ProtoCmd?>? OnVerifyFailed;

    public Action? OnSignOutCompleted;

    AuthenticationBaseApi? startLogin, inGame;

    public enum EType
    {
        StartLogin,
        InGame,
    }

    /// <summary>Runs the requests, since a hidden handler can run no routine of its own.</summary>
    protected Component Host { get => field ?? this; private set; }

    public abstract void SignIn(EAuthType authType);

    public abstract void SignOut();

    /// <summary>The path of this platform's authentication request.</summary>
    public abstract string GetLoginApi();

    public void Init(string loginAddress, Component host)
    {
        Host = host;
        startLogin = new AuthenticationApi(loginAddress);
        inGame = new AuthenticationInGameApi(SaveManager.Instance.GetSaveData<SVPlayerInfo>(), loginAddress);
        Wire(startLogin);
        Wire(inGame);

        void Wire(AuthenticationBaseApi api)
        {
            api.OnVerifyFailed = reply => OnVerifyFailed?.Invoke(reply);
            api.OnVerifySuccess = (authType, reply) => OnVerifySuccess?.Invoke(authType, reply);
            api.OnAuthenticationFailure = OnAuthenticationFailure;
        }
    }

    public IEnumerator<Wait> SendThirdPartyAuthentication(EAuthType authType, string uid, string token)
    {
        Log.Info("Authenticating:");
        Log.Info($"uid:{uid}");
        Log.Info($"Api URL:{GetLoginApi()}");
        return Api.SendAuthentication(authType, GetLoginApi(), uid, token, IpApiModel);
    }

    public IEnumerator<Wait> SendGuestAuthentication(EAuthType authType) =>
        Api is IAuthenticationGuestApi api
            ? api.SendAuthentication(authType, GetLoginApi(), IpApiModel)
            : throw new InvalidOperationException("A guest can only sign in at start-up.");

    public void DoHide() => Node.Active = false;

    /// <summary>The request of the moment: at start-up or in the game.</summary>
    AuthenticationBaseApi Api => authenticateType switch
    {
        EType.StartLogin => startLogin,
        EType.InGame => inGame,
        _ => null,
    } ?? throw new KeyNotFoundException($"There is no authentication for {authenticateType}.");

    void OnAuthenticationFailure()
    {
        Log.Error("Sign-in verification failed");
        OnVerifyFailed?.Invoke(null);
    }
}
