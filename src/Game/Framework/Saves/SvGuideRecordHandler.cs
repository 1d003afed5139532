namespace Game.Framework.Saves;

/// <summary>One guide that has been shown.</summary>
public sealed class SvGuideRecord
{
    public string ObjectName = "";
    public bool Active = true;

    public static SvGuideRecord Create(string name) => new() { ObjectName = name };
}

/// <summary>The first-visit guides that this device has shown.</summary>
public sealed class SvGuideRecordHandler : SaveGame, ISvClear
{
    public List<SvGuideRecord> dataVisitor { get => field ??= []; set; }

    /// <summary>Opens a feature's guide on its first visit in the own town, outside the tutorial.</summary>
    public static void Register(EScene scene, bool tutorial)
    {
        if (scene != EScene.None && !tutorial)
            RegisterBase(scene.ToString(), scene);
    }

    /// <summary>The same for a building, when it has a guide.</summary>
    public static void Register(int goodsId, bool tutorial)
    {
        if (!tutorial && ConvertGoodsToScene(goodsId) is var scene and not EScene.None)
            RegisterBase($"{goodsId}", scene);
    }

    public static void RegisterBase(string name, EScene scene)
    {
        var guides = SaveManager.Instance.GetSaveData<SvGuideRecordHandler>();
        if (!CurrentPlayer.Instance.IsMe() || !guides.IsShow(name))
            return;

        guides.Register(SvGuideRecord.Create(name));
        SaveManager.Instance.Flush(guides);
        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
    }

    public static EScene ConvertGoodsToScene(int goodsId) => ConvertGoodsToScene($"Gs{goodsId}");

    public static EScene ConvertGoodsToScene(string sceneName) =>
        Enum.IsDefined(typeof(EScene), sceneName) ? Enum.Parse<EScene>(sceneName) : EScene.None;

    public SvGuideRecord? Find(string name)
    {
        var record = dataVisitor.Find(guide => guide.ObjectName == name);
        if (record is null)
            Log.Info($"not found by objectName:{name}");
        return record;
    }

    /// <summary>Whether the guide is still to be shown.</summary>
    public bool IsShow(string name) => Find(name) is null;

    public void Register(SvGuideRecord record) => dataVisitor.Add(record);

    public void Remove(string name)
    {
        if (Find(name) is { } record)
            dataVisitor.Remove(record);
    }

    public List<SvGuideRecord> Get() => dataVisitor;

    public void Clear() => dataVisitor.Clear();
}
