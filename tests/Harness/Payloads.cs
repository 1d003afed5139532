using Common.Wire;

namespace Harness;

/// <summary>Writes payloads as short texts, so that a test shows what is on the wire.</summary>
public static class Payloads
{
    /// <summary>An object from pairs such as <c>"id=1 nk=Ann"</c>: numbers become integers, the rest strings.</summary>
    public static ProtoObj Row(string pairs)
    {
        var row = new ProtoObj();
        foreach (var pair in pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)))
        {
            if (int.TryParse(pair[1], out var number))
                row.IntDict[pair[0]] = number;
            else
                row.StrDict[pair[0]] = pair[1];
        }

        return row;
    }

    public static ProtoObj Rows(params string[] rows) => ProtoObj.OfRows(rows.Select(Row));

    /// <summary>A reply to that player that carries these records.</summary>
    public static ProtoCmd Reply(int ninId, params (string Key, ProtoObj Record)[] records)
    {
        var reply = ProtoCmd.Create("C", "b", ninId);
        foreach (var (key, record) in records)
            reply.Obj.ProtoDict[key] = record;
        return reply;
    }
}
