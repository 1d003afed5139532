namespace Common.Wire;

/// <summary>The envelope of every message between client and server.</summary>
public sealed partial class ProtoCmd
{
    /// <summary>
    /// An envelope with an empty payload. Senders must start here: requests carry no length, so the server finds the end
    /// of one by its payload field, which the plain constructor leaves out.
    /// </summary>
    public static ProtoCmd Create() => new() { Obj = new ProtoObj() };

    public static ProtoCmd Create(string extension, string action, int ninId) =>
        new() { Extension = extension, Action = action, NinId = ninId, Obj = new ProtoObj() };

    public bool Is(string extension, string action) => Extension == extension && Action == action;

    /// <summary>An envelope with this one's codes and player, and an empty payload.</summary>
    public ProtoCmd CreateReply() => Create(Extension, Action, NinId);

    public ProtoCmd With(string key, int value)
    {
        Obj.IntDict[key] = value;
        return this;
    }

    public ProtoCmd With(string key, string value)
    {
        Obj.StrDict[key] = value;
        return this;
    }

    public ProtoCmd With(string key, ProtoObj value)
    {
        Obj.ProtoDict[key] = value;
        return this;
    }

    public ProtoCmd WithIds(IEnumerable<int> ids)
    {
        Obj.IntArray.Add(ids);
        return this;
    }
}
