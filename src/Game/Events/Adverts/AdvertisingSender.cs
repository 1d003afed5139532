using Game.Net;
using static Common.Wire.AdvertisingExtension;

namespace Game.Events.Adverts;

/// <summary>Sends the requests of a reward for an advert or a voucher.</summary>
public static class AdvertisingSender
{
    /// <summary>The player is about to watch an advert for this reward.</summary>
    public static void SendWatchBefore(AdvertisingMain.EType type, int value) =>
        Send(Request(WatchBefore, type).With(Value, value));

    /// <summary>The advert has been watched to the end.</summary>
    public static void SendWatched(AdvertisingMain.EType type) => Send(Request(Watch, type));

    public static void SendUseVoucher(AdvertisingMain.EType type, int value) =>
        Send(Request(UseVoucher, type).With(Value, value));

    static ProtoCmd Request(string action, AdvertisingMain.EType type) =>
        ProtoCmd.Create(Code, action, Player.Instance.NinId).With(Kind, (int)type);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
