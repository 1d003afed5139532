/*
 * Stores the player's exhibitions as rows that are looked up by id, each filled from a server
 * object by Parse.
 */
using Game.User.Records;

namespace Game.Fish.Exhibition;

/// <summary>The exhibitions that the player holds.</summary>
[RecordKey(RecordKeys.Exhibition)]
public sealed class PlayerExhibitionRecord : PlayerRecord<PlayerExhibitionObject>
{
    public PlayerExhibitionObject GetById(int id) => GetDef(id);
}

/// <summary>One exhibition and the subject that it shows.</summary>
public sealed class PlayerExhibitionObject : TimedRow
{
    public int NinId { get; set; }

    public int SubjectId { get; set; }

    public int Times { get; set; }

    public int RefreshCount { get; set; }

    /// <summary>
    /// Overwrites the whole row, the inherited Id and UpdateTime included. The short keys must
    /// match those in the message; no default is given here for a missing one.
    /// </summary>
    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        SubjectId = obj.IntDict["d0"];
        Times = obj.IntDict["d1"];
        RefreshCount = obj.IntDict["d2"];
        UpdateTime = obj.IntDict["t"];
    }
}
