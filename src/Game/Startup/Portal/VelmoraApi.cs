/*
 * Connects the game with the portal SDK and keeps the results of the last sign-in and payment.
 * Sign-ins go to the SDK at once, and both kinds end in Accept or in OnLoginFailed. Payment calls
 * are queued instead and run from OnUpdate, one per update. A payment takes two steps: PostPayment
 * has it created and stores the answer in PaymentReceiveWrapper, then OpenPaymentView shows the
 * stored payment and its end is reported through OnPaymentResultAction.
 */
using Game.Startup.Portal.Sdk;
using Game.Startup.Portal.Settings;

namespace Game.Startup.Portal;

/// <summary>How a payment ended.</summary>
public enum EPaymentStatus
{
    Succeeded,
    Cancelled,
    Failed,
    Error,
}

/// <summary>The game's way to the portal: who is signed in, the sign-ins themselves, and payments.</summary>
public sealed class VelmoraApi : ComponentSingleton<VelmoraApi>
{
    /// <summary>
    /// Raised after LoginModel has been replaced, so a handler may already use GetUserId and the
    /// token methods.
    /// </summary>
    public Action<VelmoraLoginModel, LoginInfo>? OnLoginSuccess;
    public Action? OnLoginFailed;
    public Action<bool>? OnPostPaymentResult;
    public Action<bool>? OnGetPaymentAction;
    public Action<EPaymentStatus>? OnPaymentResultAction;

    /// <summary>
    /// Payment steps in the order they were asked for. OnUpdate takes them from the front.
    /// </summary>
    readonly Queue<Action> actions = [];

    public required VelmuraSettingManager SettingManager { get; init; }

    /// <summary>
    /// Starts as an empty model and is replaced whole by each successful sign-in. A failed one
    /// leaves the previous model in place.
    /// </summary>
    public VelmoraLoginModel LoginModel { get; private set; } = new();

    /// <summary>The product of the last payment.</summary>
    public string ProductId { get; private set; } = "";

    /// <summary>
    /// Null until the first creation is answered and after ResetPaymentObject. A failed creation
    /// fills it too, so its presence alone does not mean success.
    /// </summary>
    public PaymentReceiveWrapper? PaymentReceiveWrapper { get; private set; }

    static VelmoraSdk Sdk => VelmoraSdk.Instance;

    public static VelmoraApi Build() => new Node(nameof(VelmoraApi)).Add(new VelmoraApi
    {
        SettingManager = new VelmuraSettingManager(new VelmuraSettingAssetMgr { settings = [VelmuraSettingAsset.Production()] }),
    });

    /// <summary>
    /// The game's own sign-in comes first. While its value is empty, the SDK's login info answers
    /// in its place, which also holds for the three token methods below.
    /// </summary>
    public string GetUserId() => Either(LoginModel.GetUserId, Sdk.LoginInfo.UserId);
    public string OauthToken() => Either(LoginModel.OauthToken, Sdk.LoginInfo.AccessToken);
    public string OauthTokenSecret() => Either(LoginModel.OauthTokenSecret, Sdk.LoginInfo.AccessTokenSecret);
    public string AutologinToken() => Either(LoginModel.AutologinToken, Sdk.LoginInfo.AccessToken);
    public string SessionId() => LoginModel.SessionId;

    /// <summary>Whether a sign-in with the stored token has begun.</summary>
    public bool Autologin()
    {
        // Without a stored token nothing is sent and no event is raised, so the caller has to act
        // on the false result.
        if (VelmoraSdk.AutologinToken is not { } token)
        {
            Log.Info("key not found");
            return false;
        }
        Sdk.SignInAutomatically(token, OnAutologin);
        return true;
    }

    public void PostLogin(string email, string password) => Sdk.SignIn(email, password, OnLogin);

    /// <summary>
    /// ProductId changes only when the queued action runs, so right after this call it still names
    /// the previous product.
    /// </summary>
    public void PostPayment(Payment payment, string productId) => actions.Enqueue(() =>
    {
        ProductId = productId;
        Sdk.CreatePayment(payment, (status, body) => OnPostPayment(payment, status, body));
    });

    public void OpenPaymentView()
    {
        // Checked and captured now, so a missing payment throws at the caller and not in a later
        // update. A reset before the queued action runs does not take the payment away from it.
        var payment = PaymentReceiveWrapper?.Payment ?? throw new ArgumentException("_paymentReceiveWrapper can't null.");
        actions.Enqueue(() => Sdk.OpenPaymentView(payment, OnPaymentResult));
    }

    public void ResetPaymentObject() => PaymentReceiveWrapper = null;

    /// <summary>
    /// A success needs both a fitting status and a body that says so. Otherwise the stored token's
    /// fate depends on both: a refusal with 401 removes it, while a refusal with 503 or a body that
    /// gives no result keeps it for another try.
    /// </summary>
    internal void OnAutologin(int status, string body)
    {
        var result = SignInResult.Parse(body);
        if (status is >= 100 and <= 299 && result is { IsOk: true })
        {
            // An answer without a token must not wipe the stored one, and an unchanged token is
            // not written again.
            if (result.AutologinToken != "" && result.AutologinToken != VelmoraSdk.AutologinToken)
                VelmoraSdk.AutologinToken = result.AutologinToken;
            Accept(result);
            return;
        }

        // Only the portal's own refusal condemns the token. An outage must not cost a newcomer the account.
        if (result is { IsOk: false } && status < 500)
            VelmoraSdk.AutologinToken = null;
        Log.Warning($"Autologin failed. Status: {status}");
        OnLoginFailed?.Invoke();
    }

    internal void OnPostPayment(Payment request, int status, string body)
    {
        // The portal need not repeat the items, but its view shows them.
        var created = status is >= 200 and <= 299 ? Payment.ParseFirst(body) : null;
        // Only an empty item list is filled from the request. Items the portal did send are kept,
        // and a failed creation stays null.
        PaymentReceiveWrapper = new(status, created is { Items: [] } ? created with { Items = request.Items } : created);
        if (created is null)
        {
            Log.Info("PostPayment Failure");
            Log.Info($"Http Status Code: {status}");

            // Under an odd status the body may still be a payment, with its session ticket.
            Log.Info($"Http Status Message: {Payment.ParseFirst(body)?.ToString() ?? body}");
        }
        else
        {
            Log.Info("Communicate with velmora is successful.");
            Log.Info($"paymentWrapper::{PaymentReceiveWrapper}");
        }
        OnPostPaymentResult?.Invoke(created is not null);
    }

    /// <summary>
    /// At most one action runs per update, so two steps queued together start in different updates.
    /// </summary>
    protected override void OnUpdate()
    {
        if (actions.TryDequeue(out var action))
            action();
    }

    static string Either(string own, string fallback) => own != "" ? own : fallback;

    void OnLogin(int status, string body)
    {
        var login = new LoginResultWrapper(status, SignInResult.Parse(body));
        if (login.IsSuccess)
        {
            Accept(login.Result);
            return;
        }
        OnLoginFailed?.Invoke();
        Log.Error($"Login Failed error message :{login.GetErrorMessage()}");
    }

    void Accept(SignInResult result)
    {
        // Set before the event is raised, because handlers may read the new user and tokens
        // through this object.
        LoginModel = new VelmoraLoginModel
        {
            AutologinToken = result.AutologinToken,
            OauthToken = result.OauthToken,
            SessionId = result.SessionId,
            GetUserId = result.UserId,
            OauthTokenSecret = result.OauthTokenSecret,
        };
        OnLoginSuccess?.Invoke(LoginModel, result.ToLoginInfo());
    }

    void OnPaymentResult(PaymentEvent result)
    {
        Log.Info($"OnPaymentResult::message:{result.Message}");
        Log.Info($"OnPaymentResult::value:{result.Value}");
        Log.Info($"OnPaymentResult::kind:{result.Kind}");
        // Any kind other than success or cancellation is reported as Failed.
        var (status, outcome) = result.Kind switch
        {
            PaymentEvent.EKind.Succeeded => (EPaymentStatus.Succeeded, "Successful"),
            PaymentEvent.EKind.Cancelled => (EPaymentStatus.Cancelled, "Cancelled"),
            _ => (EPaymentStatus.Failed, "Failed"),
        };
        Log.Info($"OnPaymentResult::Purchase {outcome}");
        OnPaymentResultAction?.Invoke(status);
    }
}
