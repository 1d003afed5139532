using Game.Framework.Saves;
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal;

/// <summary>
/// What happens when this device's sign-in could not be read: the damaged copy is kept, the player is told, and the game
/// goes on only as they choose, to the recovery code of their old account or to a new town.
/// </summary>
public static class LostSignIn
{
    static readonly PerLaunch Recovering = new();

    /// <summary>Whether the player chose to bring the old town back with its recovery code, and has not yet.</summary>
    public static bool IsRecovering
    {
        get => Recovering.Value is true;
        set => Recovering.Value = value;
    }

    /// <summary>The name of the account that this device last played, which its recovery code goes with.</summary>
    public static string? Username => SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username is { Length: > 0 } name ? name : null;

    /// <summary>Goes on as the player chose. Either way the device becomes a portal user of its own again.</summary>
    public static void Choose(bool recover)
    {
        Log.Info(recover ? "The player recovers the lost town with its code." : "The player begins a new town.");
        IsRecovering = recover;
        VelmoraSdk.Instance.Enrol();
    }
}
