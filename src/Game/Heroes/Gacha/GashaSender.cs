using Game.Net;

namespace Game.Heroes.Gacha;

/// <summary>The draw requests. Each names the player's gacha row of the pool and the kind of draw.</summary>
public static class GashaSender
{
    public static void SendTurnOnce(int ninId, int id) => Send(GashaMain.TurnOnce, ninId, id);

    public static void SendTurnTenTimes(int ninId, int id) => Send(GashaMain.TurnTenTimes, ninId, id);

    public static void SendFree(int ninId, int id) => Send(GashaMain.TurnFree, ninId, id);

    static void Send(string action, int ninId, int id)
    {
        var cmd = ProtoCmd.Create(GashaExtension.Code, action, ninId);
        cmd.Obj.IntDict["id"] = id;
        SocketConnector.Instance.SendMessageQueue(cmd);
    }
}
