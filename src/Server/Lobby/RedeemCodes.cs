using Server.Events;

namespace Server.Lobby;

/// <summary>Gift codes. Each is good once for each account; the code hunt deals each player one more of their own.</summary>
static class RedeemCodes
{
    const string Redeemed = "_redeemed";

    static Refusal UnknownCode => Refusal.Bubble(2013);

    static Refusal UsedCode => Refusal.Bubble(2014);

    [Command(WorldMapExtension.Code, WorldMapExtension.RedeemCode)]
    static void Redeem(Call call)
    {
        var code = call.Text("d0") + call.Text("d1");
        if (CodeHunt.Redeem(call, code))
            return;
        var gifts = call.Tables["redeem_code"].Where(gift => gift.Text("code") == code && gift.IsOpen(call.Now)).ToList();
        if (gifts.Count == 0)
            throw UnknownCode;
        if (!call.Player.Row(Redeemed).Texts.TryAdd(code, Calendar.Format(call.Now)))
            throw UsedCode;

        call.Player.Push(Messages.RewardDialog(gifts.Select(Amount.Of)));
        call.Player.Give(gifts.Select(Amount.Of));
    }
}
