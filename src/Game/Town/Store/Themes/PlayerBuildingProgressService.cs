using Game.Data.Store;
using Game.User.Town;

namespace Game.Town.Store.Themes;

/// <summary>Counts the decorations of a theme that the player has placed or has ever stored.</summary>
public sealed class PlayerBuildingProgressService(
    PlayerDecoController placed, PlayerDecoArchiveController stored, StoreDefObject store)
{
    public BuildingProgress GetProgress(int tabId)
    {
        var theme = store.FilterByTabId(tabId);
        return new(theme.Count(goodsId => placed.ContainsByGoodsId(goodsId) || stored.ContainsByGoodsId(goodsId)), theme.Count);
    }

    /// <summary><paramref name="Min"/> kinds are collected, of <paramref name="Max"/>.</summary>
    public readonly record struct BuildingProgress(int Min, int Max);
}
