/*
 * Runs the portal test scene as two pages, one controller for each. OnStart initialises the SDK,
 * builds the controllers and shows the sign-in page; a successful sign-in then moves on to the
 * purchase page.
 */
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal.Demo;

/// <summary>A developer's scene outside the game's flow: sign in to the portal, then buy a test item.</summary>
public sealed class VelmoraDemo : Component
{
    public required string username;
    public required string password;
    public required VelmoraLoginView loginView;
    public required VelmoraCommandView commandView;

    readonly Dictionary<EView, IVelmoraController> pages = [];

    public enum EView
    {
        Login,
        Command,
    }

    protected override void OnStart()
    {
        var api = VelmoraApi.Instance;
        // Comes before the controllers, because the login controller tries an automatic sign-in in
        // its constructor.
        VelmoraSdk.Instance.Initialize(api.SettingManager.ToSdkSettings(forceDevMode: true));
        pages[EView.Login] = new VelmoraLoginController(loginView, api, username, password)
        {
            onSuccess = _ => Show(EView.Command),
        };
        pages[EView.Command] = new VelmoraCommandController(commandView, api);
        Show(EView.Login);
    }

    void Show(EView view)
    {
        // Hiding every page first leaves just the requested one in view.
        foreach (var page in pages.Values)
            page.DoHide();
        pages[view].DoShow();
    }
}
