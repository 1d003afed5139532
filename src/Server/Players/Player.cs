namespace Server.Players;

/// <summary>One stored player, within one transaction. Whatever is changed here is stored, and sent to their client.</summary>
public sealed class Player
{
    readonly ByName<RowSet> records = new();
    readonly List<ProtoCmd> pushes = [];

    /// <summary>The records that each of <see cref="pushes"/> carries whole, by its place.</summary>
    readonly List<string[]> carriedBy = [];

    internal Player(World world, int id)
    {
        World = world;
        Id = id;
    }

    public int Id { get; }

    public World World { get; }

    public TableSet Tables => World.Tables;

    public Row Profile => Row(RecordKeys.Profile);

    public string Nickname
    {
        get => Profile.Text("nk");
        set
        {
            Profile.SetText("nk", value);
            Nicknames.Register(this);
        }
    }

    /// <summary>Setting it moves to the start of that level, without rewards or notice. Play gives experience instead.</summary>
    public int Level
    {
        get => Profile["lv"];
        set => Levels.SetExp(this, Levels.FirstExpOf(Tables, value));
    }

    public int Exp => Profile["ep"];

    public int WarehouseLevel
    {
        get => Profile["d0"];
        set => Profile["d0"] = value;
    }

    /// <summary>How many more goods the warehouse takes. Gifts may overfill it, so this can be negative.</summary>
    public long WarehouseRoom =>
        Tables["goods_bank_record"].Get(WarehouseLevel)["max"] - Rows(RecordKeys.Goods).Sum(row => (long)row["c"]);

    public bool IsNeighbour => Id < Accounts.Account.FirstId;

    internal IReadOnlyList<ProtoCmd> Pushes => pushes;

    public RowSet Rows(string record) =>
        records.TryGetValue(record, out var rows) ? rows : records[record] = World.Realm.Rows.Take(World, Id, record);

    /// <summary>The row of a record that has only one; it is made when missing.</summary>
    public Row Row(string record) => Rows(record).GetOrAdd(Id);

    /// <summary>How much is held of a currency, goods, fish pieces or stored decoration.</summary>
    public int Count(int goodsId) => Holdings.Count(this, goodsId);

    /// <summary>Grants anything that is counted. Experience may raise the level, and a chest opens at once.</summary>
    public void Give(int goodsId, int count) => Give(new Amount(goodsId, count));

    public void Give(params IEnumerable<Amount> amounts)
    {
        foreach (var amount in amounts.Where(IsSomething))
        {
            if (amount.GoodsId == GoodsConverter.Exp)
                Levels.Gain(this, amount.Count);
            else if (!Chests.TryOpen(this, amount))
                Holdings.Change(this, amount.GoodsId, amount.Units(Tables));
            Raise(new GoodsGained(amount));
        }
    }

    /// <exception cref="Refusal">Too little is held.</exception>
    public void Pay(int goodsId, int count) => Pay(new Amount(goodsId, count));

    /// <exception cref="Refusal">Too little is held.</exception>
    public void Pay(params IEnumerable<Amount> amounts)
    {
        foreach (var amount in amounts.Where(IsSomething))
        {
            Holdings.Change(this, amount.GoodsId, -amount.Units(Tables));
            Raise(new GoodsSpent(amount));
        }
    }

    /// <summary>Tells every <see cref="OnAttribute"/> method that listens for this kind of event.</summary>
    public void Raise<TEvent>(TEvent happened) => Listeners<TEvent>.Tell(this, happened);

    /// <summary>
    /// Sends a message after the reply, if the player is connected. The <paramref name="carried"/> records join it whole,
    /// as they stand at the commit.
    /// </summary>
    public void Push(ProtoCmd message, params string[] carried)
    {
        message.NinId = Id;
        pushes.Add(message);
        carriedBy.Add(carried);
    }

    /// <summary>Puts whole records into a payload, leaving out the empty ones.</summary>
    public void CopyTo(ProtoObj payload, params IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (Rows(key).ToWire() is { } wire)
                payload.ProtoDict[key] = wire;
        }
    }

    /// <summary>The keys of all records that hold rows, or may.</summary>
    internal List<string> StoredRecords()
    {
        var keys = World.Database.Query($"SELECT DISTINCT record FROM rows WHERE owner = {Id}", found => found.GetString(0));
        foreach (var key in records.Names)
        {
            if (!keys.Contains(key))
                keys.Add(key);
        }

        return keys;
    }

    internal void Erase()
    {
        StoredRecords().ForEach(key => Rows(key).Clear());
        Nicknames.Unregister(this);
    }

    /// <summary>Stores the rows changed so far and puts them into a payload, under the keys that it leaves free.</summary>
    internal void MoveChangesTo(ProtoObj payload, Predicate<string>? isWanted = null)
    {
        foreach (var (key, rows) in records)
        {
            if ((isWanted?.Invoke(key) ?? true) && !payload.ProtoDict.ContainsKey(key) && SaveRecord(key, rows) is { } changed)
                payload.ProtoDict[key] = changed;
        }
    }

    /// <summary>Stores the changes that no reply has carried, and makes them a push of their own.</summary>
    internal void Save()
    {
        // Most transactions have handed every change to their reply: the push is made only for what is left.
        ProtoCmd? update = null;
        foreach (var (key, rows) in records)
        {
            if (SaveRecord(key, rows) is { } changed)
                (update ??= Update()).Obj.ProtoDict[key] = changed;
        }

        for (var i = 0; i < pushes.Count; i++)
            CopyTo(pushes[i].Obj, carriedBy[i]);
        if (update is not null)
        {
            pushes.Insert(0, update);
            carriedBy.Insert(0, []);
        }
    }

    /// <summary>Stores the record's changes, and returns them as the client reads them unless the record is the server's own.</summary>
    static ProtoObj? SaveRecord(string key, RowSet rows)
    {
        if (!Records.IsPrivate(key))
            return rows.Save();
        rows.SaveUnsent();
        return null;
    }

    ProtoCmd Update()
    {
        // A client that shows another's town ignores the routine update, but applies the tutorial's wherever it is.
        var isAway = World.Realm.Sessions.Find(Id) is { MayBeVisiting: true };
        var update = Messages.Lobby(isAway ? WorldMapExtension.Tutorial : WorldMapExtension.Update);
        update.NinId = Id;
        return update;
    }

    static bool IsSomething(Amount amount) => amount.Count >= 0 ? amount.Count > 0 : throw Refusal.BadRequest;
}
