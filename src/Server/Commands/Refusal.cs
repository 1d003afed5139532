using System.Runtime.CompilerServices;

namespace Server.Commands;

/// <summary>Thrown to turn a command down: nothing changes, and the client shows why.</summary>
public sealed class Refusal(string reason, ProtoCmd push) : Exception(reason)
{
    const int NotEnoughGoodsDialog = 2;

    public static Refusal BadRequest => Bubble(2000);

    public static Refusal NotSignedIn => Bubble(2001);

    public static Refusal NotFound => Bubble(2002);

    public static Refusal AtLimit => Bubble(2003);

    public static Refusal LevelTooLow => Bubble(2004);

    public static Refusal NotReady => Bubble(2005);

    public static Refusal WarehouseFull => Bubble(2006);

    public static Refusal AlreadyDone => Bubble(2007);

    public static Refusal ServerFault => Bubble(2008);

    public static Refusal Unavailable => Bubble(2009);

    public static Refusal NotEnoughEnergy => Bubble(2010);

    public static Refusal NotEnough(int goodsId) =>
        new($"Not enough of {goodsId}", Messages.GoodsDialog(NotEnoughGoodsDialog, goodsId));

    public static Refusal Bubble(int textId, [CallerMemberName] string reason = "") => new(reason, Messages.Bubble(textId));

    public static Refusal Dialog(int dialogId, [CallerMemberName] string reason = "") => new(reason, Messages.Dialog(dialogId));

    public ProtoCmd ToPush(int playerId) => new(push) { NinId = playerId };
}
