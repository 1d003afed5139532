/*
 * Builds the doll shop's commands and puts them in the socket's message queue; no method returns a
 * reply. Send serves the requests that need at most an aquarium id, while Edit fills its own
 * command because it also carries the shop's contents.
 */
using Game.Net;

namespace Game.Trade.DollShop;

/// <summary>Sends the requests of the doll shop.</summary>
public static class DollShopSender
{
    public static void Enter(int ninId) => Send(DollShopExtension.Enter, ninId);

    public static void Edit(int ninId, int aquariumGoodsId, PlayerDollShopModel model)
    {
        var cmd = ProtoCmd.Create(DollShopExtension.Code, DollShopExtension.Editor, ninId);
        cmd.Obj.IntDict["gid"] = aquariumGoodsId;
        cmd.Obj.ProtoDict["d"] = model.ConvertToProtoObj(aquariumGoodsId);
        SocketConnector.Instance.SendMessageQueue(cmd);
    }

    public static void Result(int ninId, int aquariumGoodsId) => Send(DollShopExtension.RequestResult, ninId, aquariumGoodsId);

    public static void Reset(int ninId, int aquariumGoodsId) => Send(DollShopExtension.Reset, ninId, aquariumGoodsId);

    public static void Get(int ninId, int aquariumGoodsId) => Send(DollShopExtension.Get, ninId, aquariumGoodsId);

    static void Send(string action, int ninId, int? aquariumGoodsId = null)
    {
        var cmd = ProtoCmd.Create(DollShopExtension.Code, action, ninId);
        // Only null leaves "gid" out, as Enter does; an id of 0 would still be written.
        if (aquariumGoodsId is { } id)
            cmd.Obj.IntDict["gid"] = id;
        SocketConnector.Instance.SendMessageQueue(cmd);
    }
}
