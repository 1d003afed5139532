using Game.Data.Buildings;
using Game.Framework.Configuration;
using Game.User.Records;
using Game.User.Town;

namespace Game.User.Bank;

/// <summary>What the player's bank and a visited player's bank share: the record map and the town's default objects.</summary>
public abstract class RecordBank : IPlayerBank
{
    const int DefaultDeco = 1;
    const int DefaultBuilding = 2;
    const int DefaultPunCar = 3;

    /// <summary>The records by key, held as objects in a table of the kind that the scenes' blackboards use: one over the
    /// record interface brought a family of types of its own.</summary>
    protected Dictionary<string, object> Records { get; } = [];

    public T Get<T>(string key) where T : class =>
        (T)(Records.TryGetValue(key, out var held) ? held
            : Awaits(key) ? GetOrCreate(key)
            : throw new KeyNotFoundException($"The bank holds no record {key}."));

    public T Get<T>() where T : class, IPlayerData => Get<T>(RecordTypes.Of<T>());

    public bool ContainsKey(string key) => Records.ContainsKey(key) || Awaits(key);

    /// <summary>Whether the bank holds a record of the key that is made when it is first asked for.</summary>
    protected virtual bool Awaits(string key) => false;

    public abstract void Update(ProtoCmd cmd);

    /// <summary>Adds the objects that stand in every town and that the server never sends.</summary>
    public virtual void InsertDefaultBuildToMap()
    {
        var config = GameConfig.Instance;
        var placed = FileManager.Instance.Get<DefaultBuildObject>();
        for (var index = 0; index < placed.Count; index++)
        {
            var row = placed.RowAt(index);
            switch (row.Type)
            {
                case DefaultDeco when config.showDefaultDeco:
                    GetOrCreate<PlayerDecoRecord>().Parse(PlayerDecoRecordDef.Create(row));
                    break;
                case DefaultBuilding when config.showDefaultBuilding:
                    GetOrCreate<PlayerBuildingObject>().Parse(PlayerBuildObjectDef.Create(row));
                    break;
                case DefaultPunCar when config.showDefaultPunCar:
                    GetOrCreate<PlayerPunCarRecord>().Parse(PlayerPunCarObjectDef.Create(row));
                    break;
            }
        }
    }

    protected T GetOrCreate<T>() where T : class, IPlayerData => (T)GetOrCreate(RecordTypes.Of<T>());

    protected IPlayerData GetOrCreate(string key)
    {
        if (Records.TryGetValue(key, out var held))
            return (IPlayerData)held;
        var record = RecordTypes.CreateRecord(key);
        Records[key] = record;
        return record;
    }
}
