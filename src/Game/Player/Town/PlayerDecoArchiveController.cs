using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Answers questions about the decorations in storage.</summary>
[PlayerController(PlayerControllerManager.ELabel.DecoArchiveController)]
public sealed class PlayerDecoArchiveController(Player player) : PlayerController(player)
{
    public PlayerDecoArchiveRecord Record => field ??= Player.Get<PlayerDecoArchiveRecord>();

    public bool ContainsKey(int goodsId) => Record.ContainsKey(goodsId);

    public bool ContainsByGoodsId(int goodsId) => ContainsKey(goodsId);

    public bool IsEnough(int goodsId) => Record.IsEnough(goodsId);

    public bool IsEnoughDecrease(int goodsId) => IsEnough(goodsId);

    /// <summary>Takes one out of storage and returns how many are left, or -1 when there was none to take.</summary>
    public int Decrease(int goodsId)
    {
        var stored = Record.GetByGoodsId(goodsId);
        var left = stored.Count - 1;
        stored.Count = Math.Max(0, left);
        Log.Info($"IsEnoughDecrease::size {left}");
        return left;
    }

    /// <summary>The most plentiful first.</summary>
    public List<PlayerDecoArchiveDef> GetSort() => [.. Record.Dict.Values.OrderByDescending(stored => stored.Count)];

    public Dictionary<int, PlayerDecoArchiveDef> GetDict() => Record.Dict;

    public PlayerDecoArchiveDef GetByGoodsId(int goodsId) => Record.GetByGoodsId(goodsId);
}
