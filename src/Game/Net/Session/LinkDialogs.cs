using Game.UI.Dialogs;

namespace Game.Net.Session;

/// <summary>The rows of the dialog table that the server link shows.</summary>
static class LinkDialogs
{
    public const int ServerUnreachable = 3;
    public const int ShouldRefresh = 4;
    public const int MustRestart = 29;
    public const int Quit = 160;

    /// <summary>Shows a dialog whose button restarts the client.</summary>
    public static void OfferRestart(int dialogId) =>
        DialogManager.Existing?.dialogHandler.Show(dialogId, () => GameCore.Instance.RestartApp());
}
