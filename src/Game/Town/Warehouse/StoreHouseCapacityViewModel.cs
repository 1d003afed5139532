using Engine.Binding;
using Game.Data.TownObjects;

namespace Game.Town.Warehouse;

/// <summary>How full the warehouse is.</summary>
public sealed class StoreHouseCapacityViewModel : ViewModel
{
    public Bindable<string> Capacity { get; } = new("");

    /// <summary>How far the needle swings from straight down: 90 when empty, 270 when full.</summary>
    public Bindable<float> Degree { get; } = new();

    public void Refresh()
    {
        var total = Player.Instance.GetPlayerBank().GetTotalGoods();
        var max = FileManager.Instance.Get<GoodsBankRecordObject>().GetDef(Player.Instance.GetPlayerInfo().BankRank).Max;
        Capacity.Value = $"{total}/{max}";
        Degree.Value = Math.Clamp((float)total / max, 0, 1) * 180 + 90;
    }

    protected override void OnReveal() => Refresh();
}
