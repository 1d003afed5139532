/*
 * Turns each player action into one command under the same extension code, with the row's id under
 * "id", and queues it on the socket connector. Nothing here waits for a reply or touches the view.
 */
using Game.Net;
using static Common.Wire.BattlePassExtension;

namespace Game.Events.BattlePass;

/// <summary>Sends the battle pass's commands; each names the player's row of the pass.</summary>
public static class BattlePassSender
{
    public static void Open(int ninId, int pk) => Send(ProtoCmd.Create(Code, BattlePassExtension.Open, ninId).With("id", pk));

    public static void BuyNextTier(int ninId, int pk) =>
        Send(ProtoCmd.Create(Code, BattlePassExtension.BuyNextTier, ninId).With("id", pk));

    public static void Draw(int ninId, int pk) => Send(ProtoCmd.Create(Code, BattlePassExtension.Draw, ninId).With("id", pk));

    /// <summary>
    /// The flag travels as a number: claiming the premium reward of slot 3 sends Tier 3 and Premium
    /// 1.
    /// </summary>
    public static void Claim(int ninId, int pk, int slotId, bool isPremium) => Send(ProtoCmd.Create(Code, BattlePassExtension.Claim, ninId)
        .With("id", pk).With(Tier, slotId).With(Premium, isPremium ? 1 : 0));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
