using Game.Framework.Repositories;
using Game.UI.Visibility;

namespace Game.Trade.DollShop;

/// <summary>The parts of the doll shop's screen.</summary>
public sealed class DollShopView : Component
{
    public required Button btnConfirm { get; init; }
    public required Button btnBack { get; init; }
    public required DollShopDefItemsView itemView { get; init; }
    public required DollShopMyItemsView myItemsView { get; init; }
    public required DollShopSelectorView selectorView { get; init; }
    public required DollShopItemPanel itemPanel { get; init; }
    public required DollShopBattleRecordView battleRecordView { get; init; }
    public required SceneObjectsRepository templates { get; init; }

    /// <summary>Where the board and the item are set; the record panel takes its place while a show is on.</summary>
    public required Node cellSettingPanel { get; init; }

    public required LoadingTimerCanvas loadingCover { get; init; }
}
