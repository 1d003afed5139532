/*
 * Gathers what the page needs for one drawn fish from three tables and hands it to the view
 * through OnUpdate. It starts out hidden, and Show only fills the page, so SetVisible must be
 * called as well.
 */
using Engine.Binding;
using Game.Data.Catalogue;
using Game.Data.Species;

namespace Game.Heroes.Gacha;

/// <summary>The page of one drawn fish: its name, its count and its size on the page.</summary>
public sealed class GashaResultViewModel(FishScaleDefObject scales, FishDefObject fish) : ViewModel
{
    public Bindable<string> Message { get; } = new("");

    public Action<int, int, int, string, int, float, int>? OnUpdate { get; set; }
    public Action<bool>? OnVisible { get; set; }
    public Action? OnClose { get; set; }

    protected override void OnInitialize() => OnVisible?.Invoke(false);

    public void Show(GoodsItem item)
    {
        var goods = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(item.GoodsId);
        var row = fish.GetById(item.GoodsId);
        var scale = scales.Get(FishScaleDefObject.EType.Spawn, item.GoodsId);
        // Most of these are plain ints, so a swapped pair would still compile; the order must
        // match the view's OnCreate.
        OnUpdate?.Invoke(item.GoodsId, item.GoodsCount, item.Cell, goods.StrName, row.Cell, scale.Scale, row.RankId);
    }

    public void SetVisible(bool value) => OnVisible?.Invoke(value);

    public void SetMessage(string text) => Message.Value = text;
}
