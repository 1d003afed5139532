/*
 * Checks the portal's payment and sign-in replies, the editor plug-in and the choice of settings.
 * Replies are handed straight to the API's handlers as a status and a JSON text, so no network is
 * involved. The sign-in token lives in a static property, which is why those tests set it before
 * calling the handler.
 */
using Game.Startup.Portal;
using Game.Startup.Portal.Sdk;
using Game.Startup.Portal.Settings;

namespace Game.Tests.Startup;

public sealed class PortalTests
{
    [Theory]
    [InlineData(199, false)]
    [InlineData(201, true)]
    [InlineData(300, false)]
    public void Only_a_success_status_creates_a_payment_and_its_ticket_stays_out_of_the_log(int status, bool created)
    {
        using var stage = new Stage();
        var api = stage.Add(VelmoraApi.Build());
        // Nullable, so that a callback that never ran (null) differs from one that reported
        // failure (false).
        bool? result = null;
        api.OnPostPaymentResult = success => result = success;

        api.OnPostPayment(new Payment(), status, """{"payments":[{"paymentId":"7","sessionTicket":"TICKET"}]}""");

        // The wrapper exists after a refused payment as well, with an empty id. Statuses 199 and
        // 300 mark the outside of the accepted range.
        Assert.Equal((created, created ? "7" : ""), (result, api.PaymentReceiveWrapper!.GetPaymentId()));
        Assert.DoesNotContain(stage.Log.Lines, line => line.Contains("TICKET"));
        // Opening the payment view throws unless a payment has been created.
        Assert.Equal(created, Record.Exception(api.OpenPaymentView) is null);
    }

    /// <summary>
    /// The stored token is cleared in one case, a success status whose body says "error". A failed
    /// status such as 300 or 503 says nothing reliable about the token, so the old one stays even
    /// when the body reads "error".
    /// </summary>
    [Theory]
    [InlineData(200, "ok", "OAUTH", "NEXT")]
    [InlineData(300, "ok", "", "OLD")]
    [InlineData(200, "error", "", null)]
    [InlineData(503, "error", "", "OLD")]
    public void An_automatic_sign_in_keeps_the_token_unless_the_portal_refuses_it(
        int status, string result, string accessToken, string? storedToken)
    {
        using var stage = new Stage();
        var api = stage.Add(VelmoraApi.Build());
        VelmoraSdk.AutologinToken = "OLD";

        api.OnAutologin(status, $$"""{"result":"{{result}}","userId":"1","autologinToken":"NEXT","oauthToken":"OAUTH"}""");

        Assert.Equal((accessToken, storedToken), (api.OauthToken(), VelmoraSdk.AutologinToken));
        Assert.DoesNotContain(stage.Log.Lines, line => line.Contains("OAUTH"));
    }

    [Fact]
    public void A_sign_in_that_brings_no_new_token_keeps_the_old_one()
    {
        using var stage = new Stage();
        VelmoraSdk.AutologinToken = "OLD";

        // The reply has no autologinToken; a missing field must not overwrite the stored token
        // with null.
        stage.Add(VelmoraApi.Build()).OnAutologin(200, """{"result":"ok","userId":"1"}""");

        Assert.Equal("OLD", VelmoraSdk.AutologinToken);
    }

    [Fact]
    public void The_editor_plug_in_starts_once_and_fails_every_payment()
    {
        using var stage = new Stage();
        var asset = new VelmuraSettingAsset
        {
            mode = VelmuraSettingManager.EMode.Production,
            environment = "Sandbox",
            portalApiEndpoint = "https://portal.example/api",
        };
        var (plugin, settings) = (VelmoraNativePlugin.GetInstance(), new VelmuraSettingManager(new() { settings = [asset] }));
        PaymentEvent? result = null;

        // The settings have to be in place before a payment is opened. Init lowercases the
        // environment name and takes the host out of the endpoint address.
        plugin.Init(settings);
        // In the editor a payment logs an error and still calls back with Failed, so a waiting
        // caller is released.
        stage.ExpectError("only available on the device", () => plugin.OpenPayment("pay", ended => result = ended));

        Assert.Equal(("sandbox", "portal.example"), (plugin.settings!.Environment, plugin.PortalApiInfo.Host));
        Assert.Equal(PaymentEvent.EKind.Failed, result!.Kind);
        // GetInstance returns the plug-in that was started above, and a second Init on it throws.
        Assert.Throws<InvalidOperationException>(() => VelmoraNativePlugin.GetInstance().Init(settings));
    }

    [Fact]
    public void Only_the_production_settings_are_read_and_their_secret_is_never_shown()
    {
        using var stage = new Stage();
        var sandbox = new VelmuraSettingAsset { mode = VelmuraSettingManager.EMode.Sandbox, consumerSecret = "other" };
        var production = new VelmuraSettingAsset
        {
            mode = VelmuraSettingManager.EMode.Production,
            consumerSecret = @"hu\sh",
            storeItemImageUrl = "https://pictures/",
        };
        var settings = new VelmuraSettingManager(new() { settings = [sandbox, production] });

        // The backslash in the stored value is removed on reading.
        Assert.Equal("hush", settings.ConsumerSecret());
        // The path is built from the base address, the number and the file name; the first
        // argument does not show up in it.
        Assert.Equal("https://pictures/7/a.png", settings.GetStoreItemImageUrl("dev", "a.png", 7));
        Assert.DoesNotContain(production.consumerSecret, production.ToString());
        // The manager is built before Assert.Throws runs, since a method is passed and not a
        // lambda. So building it without production settings succeeds, and the failure comes when
        // AppId is called.
        var missing = Assert.Throws<InvalidOperationException>(new VelmuraSettingManager(new() { settings = [sandbox] }).AppId);
        Assert.Equal("not found by mode:Production", missing.Message);
    }
}
