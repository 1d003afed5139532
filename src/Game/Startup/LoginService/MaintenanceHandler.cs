/*
 * Builds a notice page's address from the page name, the current language and the configured
 * maintenance name, then fetches the page and shows its text in a dialog. LoginHandler calls Post
 * when the service reports maintenance or answers with AuthFailed. Post returns at once, and the
 * dialog follows when the routine has its reply.
 */
using Engine.Services;
using Game.Framework.Configuration;
using Game.Framework.Localisation;
using Game.UI.Dialogs;

namespace Game.Startup.LoginService;

/// <summary>Fetches a notice page in the player's language and shows it.</summary>
public sealed class MaintenanceHandler : Component
{
    public const string MaintenancePage = "maintenance";
    public const string ExternalPage = "external";

    public void Post(string page)
    {
        var addresses = GameConfig.Instance.AddressService;
        var url = addresses.GetMaintenanceAddress(page, LocalizationUtils.GetCurrentLanguage(), addresses.MaintenanceName);
        Log.Info($"MaintenanceHandler::url{url}");
        StartRoutine(Fetch(url));
    }

    public void Show(string text) => DialogManager.Dialogs.ShowType11(text);

    IEnumerator<Wait> Fetch(string url)
    {
        Log.Info($"MaintenanceHandler address:{url}");
        var request = Http.Get(url);
        yield return request;
        // Without the page, the player gets the general connection dialog instead of the notice.
        if (request.Error is { } error)
        {
            Log.Warning(error);
            LoginMessage.Show(LoginMessage.Unreachable);
            yield break;
        }

        Show(request.Text);
    }
}
