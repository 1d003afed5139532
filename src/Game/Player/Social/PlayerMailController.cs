using Game.UI.Rewards;
using Game.User.Registries;

namespace Game.User.Social;

/// <summary>Finds the mail that has to be collected by itself.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerMailController)]
public sealed class PlayerMailController(Player player) : PlayerController(player)
{
    public PlayerMailRecord Record => field ??= Player.Get<PlayerMailRecord>();

    /// <summary>Finds the first unread mail that carries a jewel; the id is 0 when there is none.</summary>
    public bool HasJewel(out int mailId)
    {
        var found = Record.FirstOrDefault(mail => !mail.IsRead() && mail.GetGoodsRewardList().Exists(IsJewel));
        mailId = found?.Id ?? 0;
        return found is not null;
    }

    static bool IsJewel(GoodsRewardDef reward) => GoodsConverter.IsJewel(reward.GoodsId);
}
