using Game.UI.Dialogs;

namespace Game.Minigames.Merge;

/// <summary>
/// Sends the board's requests and runs what waits on their replies. Each request keeps its own callback in line, so that
/// a second tap before the first reply loses no paid item.
/// </summary>
public sealed class MergeGameRequestHandler(Player player, int gameMode, MergeGameService mergeGameService)
{
    const int BuyEnergyDialog = 178;

    readonly Queue<Action> _spawnItemAction = [];
    readonly Queue<Action> _spawnFishTaskAction = [];

    /// <summary>Redraws the energy bar.</summary>
    public Action? OnUpdateEnergy { get; set; }

    public int PendingSpawns => _spawnItemAction.Count;

    public void SendSpawnItem(Action callback)
    {
        _spawnItemAction.Enqueue(callback);
        MergeGameSender.DoSpawnItem(gameMode);
    }

    public void SendFishTask(Action callback, int orderId, int passId)
    {
        _spawnFishTaskAction.Enqueue(callback);
        MergeGameSender.DoFinishTask(gameMode, orderId, passId);
    }

    public void SendUpdateMap(string compressedBoard, bool exit) => MergeGameSender.DoUpdateRecord(gameMode, compressedBoard, exit);

    public void SendForceUpdate() => MergeGameSender.DoForceUpdate(gameMode);

    /// <summary>Offers energy for its price, or says what is missing.</summary>
    public void DoBuyEnergy()
    {
        var (goodsId, price) = (mergeGameService.GetEnergyRequiredGoodsId(), mergeGameService.GetEnergyRequiredCountValue());
        player.GetPlayerBank().Cashier.TryPaymentDialog(BuyEnergyDialog, price, goodsId, mergeGameService.GetGoodsName(goodsId), () =>
        {
            MergeGameSender.DoBuyEnergy(gameMode);
            DialogManager.Dialogs.Hide();
        });
    }

    public void OnForceUpdate(ProtoCmd reply) => player.GetPlayerBank().Update(reply);

    /// <summary>Takes the server's new save counter.</summary>
    public void OnUpdateMap(ProtoCmd reply)
    {
        player.GetPlayerBank().Update(reply);
        var version = reply.Obj.IntDict.GetValueOrDefault(MergePuzzleExtension.Version);
        Log.Info($"Board saved as version {version}");
        mergeGameService.Record.SetVersion(version);
    }

    public void OnSpawnItem()
    {
        if (_spawnItemAction.TryDequeue(out var spawn))
            spawn();
        OnUpdateEnergy?.Invoke();
    }

    public void OnBuyEnergy(ProtoCmd reply)
    {
        player.GetPlayerBank().Update(reply);
        OnUpdateEnergy?.Invoke();
    }

    public void OnUpdateTask()
    {
        if (_spawnFishTaskAction.TryDequeue(out var flight))
            flight();
    }
}
