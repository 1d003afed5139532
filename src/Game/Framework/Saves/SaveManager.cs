using Engine.Services;

namespace Game.Framework.Saves;

/// <summary>Loads the device's save records once and hands them out by name. A restart of the game leaves it alone.</summary>
public sealed class SaveManager : Component
{
    static readonly PerLaunch Living = new();

    static readonly Type[] RecordTypes =
    [
        typeof(SVPlayerInfo), typeof(SVGameSetting), typeof(SvGuideRecordHandler),
        typeof(SvRookieRecord), typeof(SvRetentionHandler), typeof(SvDailyEventRecord), typeof(SvPendingPurchases),
    ];

    // Each value is a SaveGame. A table of plain objects by name is one the runtime has already.
    readonly Dictionary<string, object> entities = [];

    public static SaveManager Instance =>
        Existing ?? throw new InvalidOperationException("No loaded scene has brought a SaveManager.");

    public static SaveManager? Existing => (SaveManager?)Living.Value;

    /// <summary>Deletes the files. The records in memory stay until the next launch.</summary>
    public static void Delete()
    {
        foreach (var type in RecordTypes)
            SaveGameSystem.DeleteSaveGame(type.Name);
    }

    /// <summary>Reads every record from its file, in place of what is in memory.</summary>
    public void Init()
    {
        foreach (var type in RecordTypes)
            CreateOrLoad(type.Name, type);
    }

    public bool ContainsKey(string name) => entities.ContainsKey(name);

    public T GetSaveData<T>() where T : SaveGame => GetSaveData<T>(typeof(T));

    public T GetSaveData<T>(Type type) where T : SaveGame => GetSaveData<T>(type.Name);

    public T GetSaveData<T>(string name) where T : SaveGame => (T)entities[name];

    /// <summary>Writes the record at once. After a failure it keeps its values and the next save tries again.</summary>
    public void Save(SaveGame record) => SaveGameSystem.SaveGame(record, record.Name);

    public void Save(Type type) => Save((SaveGame)entities[type.Name]);

    public void Flush(SaveGame record) => Save(record);

    protected override void OnCreate()
    {
        if (Existing is not null)
        {
            Node.Destroy();
            return;
        }

        Living.Value = this;
        Init();
        Node.KeepAcrossScenes();
    }

    void CreateOrLoad(string name, Type type)
    {
        var record = SaveGameSystem.LoadGame(name);
        if (record?.GetType() != type)
        {
            record = (SaveGame)Activator.CreateInstance(type)!;
            if (SaveGameSystem.DoesSaveGameExist(name))
                DamagedFile.SetAside(SaveGameSystem.GetSavePath(name), $"It holds no {name}.");
            Save(record);
        }

        entities[name] = record;
        record.Init();
    }
}
