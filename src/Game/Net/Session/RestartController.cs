namespace Game.Net.Session;

/// <summary>Decides between resuming a session and starting over.</summary>
public sealed class RestartController(ISocketConnector connector, SessionHandler session)
{
    public bool IsReconnect() => !connector.IsConnected();

    public bool IsRestartApp()
    {
        var expired = session.Check(session.ExpiredSeconds);
        if (expired)
            Log.Info("RestartController::ExpiredFroSession");
        return expired;
    }

    public void Reconnect()
    {
        LinkNotices.Current?.SetNetWorkWorkingDiscoverer(true);
        connector.Reconnect();
    }

    public void Pause() => session.Pause();
}
