namespace Game.Trade.DollShop;

/// <summary>The attempts at the shops, under keys made of the aquarium kind and the attempt's id.</summary>
public sealed class PlayerDollShopBattle
{
    public const int RPoint = 1;
    public const int SrPoint = 3;
    public const int SsrPoint = 5;

    readonly Dictionary<string, PlayerDollShopBattleDef> battles = [];

    public IReadOnlyDictionary<string, PlayerDollShopBattleDef> Dict => battles;

    /// <summary>What one fish of a rank adds to a shop's score.</summary>
    public static int ConvertRankToPoint(int rank) => rank switch
    {
        1 => RPoint,
        2 => SrPoint,
        3 => SsrPoint,
        _ => 0,
    };

    public static string ConvertToKey(int aquariumGoodsId, int battleId) => string.Format("{0}_{1}", aquariumGoodsId, battleId);

    public static int ConvertKeyToAquariumId(string key) => int.Parse(key.AsSpan(0, key.IndexOf('_')));

    /// <summary>
    /// A new attempt is added, a known one is brought up to date, and one that was deleted goes. A deletion of an attempt
    /// never seen is no attempt at all.
    /// </summary>
    public void Parse(int aquariumGoodsId, IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
        {
            var fresh = PlayerDollShopBattleDef.From(obj);
            var key = ConvertToKey(aquariumGoodsId, fresh.Id);
            if (!battles.TryGetValue(key, out var held))
            {
                if (fresh.Result != PlayerDollShopBattleDef.EResult.Delete)
                    battles.Add(key, fresh);
            }
            else if (fresh.Result == PlayerDollShopBattleDef.EResult.Delete)
                battles.Remove(key);
            else
                held.Copy(obj);
        }
    }

    public List<PlayerDollShopBattleDef> FindByAquariumId(int aquariumGoodsId) =>
        [.. battles.Where(pair => ConvertKeyToAquariumId(pair.Key) == aquariumGoodsId).Select(pair => pair.Value)];

    public void RemoveById(int aquariumGoodsId)
    {
        foreach (var key in battles.Keys.Where(key => ConvertKeyToAquariumId(key) == aquariumGoodsId).ToList())
            battles.Remove(key);
    }

    public void Clear() => battles.Clear();
}
