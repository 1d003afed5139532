using Game.Fish.Fishing;
using Game.Trade.DollShop;

namespace Soak.Checks;

/// <summary>The client's wallet, goods and placed objects must be the server's, and the town must show those objects.</summary>
sealed class LedgerCheck(Journey game) : ICheck
{
    /// <summary>A reply may be on its way, and an animation may hold a change back.</summary>
    const float SecondsToAgree = 8;

    public void AfterAction()
    {
        // What the server sent unasked holds no clock still, and on a busy machine it may still be on its way.
        game.TakeIn();
        if (!game.Stage.TryRunUntil(() => Differences().Count == 0, SecondsToAgree))
            throw new Finding($"What the player owns differs:\n  {string.Join("\n  ", Differences())}");
    }

    List<string> Differences() =>
        !Town.IsOwn || IsStockingDollShop() || IsBaitingHooks() ? [] : [.. game.Differences(), .. Town.IsAtRest ? Ledger.DifferencesInTown() : []];

    /// <summary>Fish on a doll shop's board that was not sent yet are out of the player's cells on this side only.</summary>
    static bool IsStockingDollShop() => Scenes.FindAll<DollShopMyItemController>().Any(board => board.Dirty);

    /// <summary>Baits on the fishing pond's hooks leave the stock on this side only, until the crew is sent out.</summary>
    static bool IsBaitingHooks() => Scenes.FindAll<FishingMain>().Any(pond => !pond.Bank.Empty());
}
