/*
 * Assembles the scene for trying the portal's sign-in and purchase by hand. The Build without
 * parameters is the scene's entry: it reads the test account from two environment variables and
 * passes it to the other Build, which makes both pages and gives them to VelmoraDemo to switch
 * between.
 */
using Game.Startup.Title;

namespace Game.Startup.Portal.Demo;

/// <summary>Builds the portal test scene. Nothing in the game leads there: it is launched in place of the intro.</summary>
public static class PortalTestScreen
{
    public const string Address = "PortalTestScene";

    /// <summary>
    /// An unset variable becomes empty text, so the scene still builds without a test account.
    /// </summary>
    [Scene(Address)]
    static Node Build() => Build(
        Environment.GetEnvironmentVariable("TIDEHAVEN_PORTAL_EMAIL") ?? "",
        Environment.GetEnvironmentVariable("TIDEHAVEN_PORTAL_PASSWORD") ?? "");

    internal static Node Build(string username, string password)
    {
        var login = Page("PortalTest.SignIn", new VelmoraLoginView { button = BuiltInText.Button("SignIn", Tone.Confirm) });
        var command = Page("PortalTest.Buy", new VelmoraCommandView { button = BuiltInText.Button("BuyTestItem", Tone.Gold) });
        var screen = Ui.Canvas(Depth.Screen, TitlePicture.Build(), login, command)
            .With(new VelmoraDemo { username = username, password = password, loginView = login, commandView = command });
        return new Node("PortalTest", VelmoraApi.Build(), screen);
    }

    /// <summary>
    /// The view's button has to be set already, since the notice places it in its layout before the
    /// view is attached.
    /// </summary>
    static T Page<T>(string messageKey, T view) where T : VelmoraPageView =>
        TitleWidgets.Notice("PortalTest", "startup/portal", BuiltInText.Label(messageKey, TextStyle.Body), view.button).Add(view);
}
