using Game.User.Bank;

namespace Game.Fish.Exhibition.Repositories;

/// <summary>Gives the workshop the exhibitions that the player holds.</summary>
public sealed class PlayerExhibitionRepository
{
    readonly PlayerBank bank = Player.Instance.GetPlayerBank();

    public Dictionary<int, PlayerExhibitionObject> GetObjects() => bank.Get<PlayerExhibitionRecord>().Dict;

    public PlayerExhibitionObject GetById(int id) => bank.Get<PlayerExhibitionRecord>().GetById(id);

    /// <summary>Whether the wallet covers the price; nothing is taken from it.</summary>
    public bool TryPayment(int goodsId, int count) => bank.TryPayment(goodsId, count);
}
