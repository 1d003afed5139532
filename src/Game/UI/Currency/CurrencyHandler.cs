namespace Game.UI.Currency;

/// <summary>A strip that shows what the player holds of any goods that serve as money. Its owner refreshes it.</summary>
public sealed class CurrencyHandler : Component
{
    public required CurrencyEntity[] Entities { get; init; }

    IEnumerable<CurrencyEntity> Shown => Entities.Where(entity => entity.Node.Active);

    public static CurrencyHandler Build(int places)
    {
        CurrencyEntity[] entities = [.. Enumerable.Range(0, places).Select(_ => CurrencyEntity.Build())];
        return Ui.Row(entities.Select(entity => entity.Node)).Named("Holdings").Add(new CurrencyHandler { Entities = entities });
    }

    /// <summary>Gives out the places; ids for which there is none are dropped.</summary>
    public void DoAwake(IEnumerable<int> currencyIds)
    {
        foreach (var (entity, id) in Entities.Zip(currencyIds))
            entity.CurrencyId = id;
    }

    public void DoStart()
    {
        foreach (var entity in Shown)
            entity.DoStart();
        Refresh();
    }

    public void Refresh()
    {
        foreach (var entity in Shown)
            entity.SetCount(Player.Instance.GetPlayerBank().Cashier.FindByGoodsId(entity.CurrencyId));
    }
}
