namespace Game.Minigames.Merge;

/// <summary>
/// Chooses between the device's board and the server's at the start, writes every change to the device at once, and sends
/// the board to the server every interval while it has unsent changes, and once more when the player leaves.
/// </summary>
public sealed class MergeSyncManager : Component
{
    MergeGameService? _mergeGameService;
    MergeGameRequestHandler? _mergeGameRequestHandler;
    MergeSaveData? _mergeSaveData;
    string _lastSyncedJson = "";
    float _timer;
    bool _isDirty;

    public float syncInterval { get; init; } = 30;

    /// <summary>Told at the start whether the board must wait for the server's copy.</summary>
    public Action<bool>? OnForceUpdateLocalData { get; set; }

    int Mode => _mergeGameService!.GameMode;

    static int Owner => Player.Instance.NinId;

    public void DoAwake(MergeGameService service, MergeGameRequestHandler handler)
    {
        (_mergeGameService, _mergeGameRequestHandler, _timer) = (service, handler, 0);
    }

    /// <summary>Picks the copy that the board is built from.</summary>
    public void Initialized()
    {
        var record = _mergeGameService!.Record;
        if (record.IsForceUpdate())
        {
            SaveToLocal(record.GetJsonData());
            OnForceUpdateLocalData?.Invoke(true);
            return;
        }

        if (GetLocalMapData() != "")
        {
            var (local, cloud) = (MergeGameLocalSaveManager.GetLocalVersion(Mode, Owner), record.GetVersion());
            Log.Info($"MergeSyncManager local: {local}, cloud: {cloud}");
            if (local < cloud)
                SaveGameState(Mode, record.GetJsonData(), record.GetLastUpdateTime(), cloud);
            OnForceUpdateLocalData?.Invoke(false);
            return;
        }

        Log.Info("No board on the device: the server's is used");
        SaveToLocal(record.GetJsonData());
        OnForceUpdateLocalData?.Invoke(false);
    }

    /// <summary>The device's board JSON, or empty text.</summary>
    public string GetLocalMapData()
    {
        MergeGameLocalSaveManager.TryGetLocalSave(Mode, Owner, out _mergeSaveData);
        return _mergeSaveData?.mapDataJson ?? "";
    }

    /// <summary>Writes the server's copy over the device's, for a board that the device cannot read.</summary>
    public string UseServerCopy()
    {
        var record = _mergeGameService!.Record;
        SaveGameState(Mode, record.GetJsonData(), record.GetLastUpdateTime(), record.GetVersion());
        return record.GetJsonData();
    }

    public void SaveToLocal(string levelJson)
    {
        SaveGameState(Mode, levelJson, "", _mergeGameService!.Record.GetVersion());
        _isDirty = true;
    }

    /// <summary>Saves the device's board again under the server's latest counter.</summary>
    public void SaveToLocal()
    {
        var json = GetLocalMapData();
        if (json == "")
        {
            Log.Warning("There is no board to store");
            return;
        }

        SaveToLocal(json);
    }

    public void SaveToLocalFromServerData() => SaveToLocal(_mergeGameService!.Record.GetJsonData());

    public static void SaveGameState(int gameMode, string json, string time, int version)
    {
        var save = new MergeSaveData { gameMode = gameMode, mapDataJson = json, savingVersion = version, ServerDataTime = time };
        MergeGameLocalSaveManager.SaveToLocal(gameMode, Owner, save.ToJson(), version);
    }

    /// <summary>Sends the device's board; false when there is none to send.</summary>
    public bool SendMapToServer(bool exit)
    {
        var json = GetLocalMapData();
        if (json == "")
        {
            Log.Warning("There is no board to send");
            return false;
        }

        var packed = GameUtils.CompressJsonToGzipStr(json);
        Log.Info($"Sending the board: {packed.Length / 1024f:0.00} kb");
        _mergeGameRequestHandler!.SendUpdateMap(packed, exit);
        _isDirty = false;
        return true;
    }

    public void TrySyncToServer()
    {
        if (!_isDirty)
            return;
        var json = GetLocalMapData();
        if (json == "" || json == _lastSyncedJson)
            return;
        SendMapToServer(exit: false);
        _lastSyncedJson = json;
    }

    protected override void OnUpdate()
    {
        if (_mergeGameService is null)
            return;
        _timer += Time.Delta;
        if (_timer < syncInterval)
            return;
        _timer = 0;
        TrySyncToServer();
    }
}
