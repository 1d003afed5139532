using System.Text.Json.Serialization;
using Game.Framework.Saves;
using Game.User.Bank;
using Game.User.Records;

namespace Game.Framework.UserRepositories;

/// <summary>A save record that holds local copies of the rows of one player record.</summary>
public abstract class UserRepository<T> : SaveGame
    where T : class, IUserRecordModel
{
    [JsonInclude]
    internal List<T> records = [];

    public void Add(T model) => records.Add(model);

    public T? Find(int id) => records.Find(model => model.Id == id);

    public void Remove(int id)
    {
        if (Find(id) is { } model)
            records.Remove(model);
    }

    public List<T> GetRecord() => records;

    public int Size() => records.Count;

    public void Clear() => records.Clear();

    public bool Empty() => records.Count == 0;

    /// <summary>Drops the models of rows that the server has given no id.</summary>
    public void Scan() => records.RemoveAll(model => model.Id < 1);

    /// <summary>Copies the record's rows in; a row already held keeps its place.</summary>
    public void UpdateRepository<TRow>(IPlayerData record)
        where TRow : PlayerRow
    {
        foreach (var row in ((IUserRepository<TRow>)record).GetDict().Values)
        {
            var model = ToModel(row, null);
            if (model.Id < 1)
                continue;

            if (Find(model.Id) is { } held)
                ToModel(row, held);
            else
                Add(model);
        }
    }

    /// <summary>Adds a row for each model that the dictionary lacks. It never replaces one.</summary>
    public void UpdatePlayerRecord<TRow>(Dictionary<int, TRow> rows)
        where TRow : PlayerRow
    {
        foreach (var row in records.Where(model => model.Id >= 1).Select(ToRow).Cast<TRow>())
            rows.TryAdd(row.Key, row);
    }

    /// <summary>Writes the models back into the rows that the bank's record hands out.</summary>
    public abstract void Update(IPlayerBank bank, string key);

    /// <summary>Copies a row into a model, or into a new one.</summary>
    protected abstract T ToModel(PlayerRow row, T? into);

    protected abstract PlayerRow ToRow(T model);
}
