using Engine.Services;

namespace Game.Startup.Portal.Sdk;

/// <summary>The portal's desktop client. A request answers on the main thread with a status, 0 for none, and a body.</summary>
public sealed class VelmoraSdk : SingletonAbstract<VelmoraSdk>
{
    const string TokenKey = "velmora.autologin";

    SdkSettings? settings;
    bool cleared;

    public delegate void Answer(int status, string body);

    /// <summary>For a newcomer this token is the only key to the account.</summary>
    public static string? AutologinToken
    {
        get => ProtectedStorage.Read(TokenKey);
        set
        {
            if (value is null)
                ProtectedStorage.Delete(TokenKey);
            else
                ProtectedStorage.Write(TokenKey, value);
        }
    }

    /// <summary>
    /// Whether this device's token could not be read and lies aside. Only the player can then say whether to recover
    /// the town or to begin another, so nobody is enrolled until they have.
    /// </summary>
    public static bool IsSignInLost => AutologinToken is null && ProtectedStorage.HasDamagedCopy(TokenKey);

    public bool IsInitialized { get; private set; }

    public LoginInfo LoginInfo { get; set; } = LoginInfo.None;

    SdkSettings Settings => settings ?? throw new InvalidOperationException("The portal SDK has not been initialised.");

    /// <summary>
    /// On a device that has never signed in this enrols a new portal user, except in development mode. One whose sign-in
    /// was lost waits for <see cref="Enrol"/>.
    /// </summary>
    public void Initialize(SdkSettings appSettings)
    {
        settings = appSettings;
        IsInitialized = appSettings.IsDevMode || AutologinToken is not null;
        if (IsInitialized)
            return;
        if (IsSignInLost)
            Log.Warning("The portal's sign-in on this device could not be read. The player is asked how to go on.");
        else
            Enrol();
    }

    /// <summary>Makes this device a portal user of its own.</summary>
    public void Enrol() => Post($"{Settings.Endpoint}/signin/newcomer", [], OnEnrolled);

    public void SignIn(string email, string password, Answer answer) =>
        Post($"{Settings.Endpoint}/signin/email", new() { ["email"] = email, ["password"] = password }, answer);

    public void SignInAutomatically(string token, Answer answer) =>
        Post($"{Settings.Endpoint}/signin/auto", new() { ["token"] = token }, answer);

    public void CreatePayment(Payment payment, Answer answer)
    {
        var item = payment.Items.Single();
        Post($"{Settings.Endpoint}/payments", new()
        {
            ["userId"] = payment.UserId,
            ["token"] = LoginInfo.AccessToken,
            ["productId"] = item.ProductId,
            ["unitPrice"] = $"{item.UnitPrice}",
            ["quantity"] = $"{item.Quantity}",
            ["callbackUrl"] = payment.CallbackUrl,
        }, answer);
    }

    public void OpenPaymentView(Payment payment, Action<PaymentEvent> onResult) => PaymentView.Open(payment, choice => Post(
        payment.TransactionUrl,
        new() { ["userId"] = payment.UserId, ["token"] = LoginInfo.AccessToken, ["choice"] = choice },
        (status, body) => onResult(PaymentEvent.Parse(status, body))));

    public override void DoClear() => cleared = true;

    void OnEnrolled(int status, string body)
    {
        if (SignInResult.Parse(body) is not { IsOk: true } newcomer)
        {
            Log.Warning($"The portal enrolled nobody. Status: {status}");
        }
        else if (AutologinToken is null)
        {
            // A retry may have overtaken this answer, and its user may be playing by now.
            AutologinToken = newcomer.AutologinToken;
            LoginInfo = newcomer.ToLoginInfo();
        }
        IsInitialized = true;
    }

    void Post(string url, Dictionary<string, string> form, Answer answer)
    {
        form["appId"] = Settings.AppId;
        form["consumerKey"] = Settings.ConsumerKey;
        form["consumerSecret"] = Settings.ConsumerSecret;
        Http.Post(url, form).Then(request =>
        {
            if (!cleared)
                answer(request.Status, request.Text);
        });
    }
}
