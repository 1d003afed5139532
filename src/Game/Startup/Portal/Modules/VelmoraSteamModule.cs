using Game.Startup.DesktopStore;
using Game.Startup.Intro;

namespace Game.Startup.Portal.Modules;

/// <summary>The module of the desktop store. It fetches the store's sign-in ticket, and leaves the intro waiting.</summary>
public sealed class VelmoraSteamModule : Component, IVelmoraModule
{
    public required IntroMain IntroMain { get; init; }

    public void DoStart()
    {
        if (OmbraSteamManager.Instance is not { Store: not null } manager)
        {
            Log.Error("The desktop store's client is not initialised.");
            return;
        }
        manager.GetTicketCompleted += ticket => manager.Ticket = ticket;
        manager.RequestGetSteamAuthTicket();
    }
}
