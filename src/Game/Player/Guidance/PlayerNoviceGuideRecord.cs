using Game.User.Records;

namespace Game.User.Guidance;

/// <summary>How far the scripted tutorial has come, by player id.</summary>
[RecordKey(RecordKeys.Tutorial)]
public sealed class PlayerNoviceGuideRecord : PlayerRecord<PlayerNoviceGuideObject>
{
    public PlayerNoviceGuideObject GetByNinId(int ninId) => GetDef(ninId);
}

/// <summary>One player's place in the tutorial.</summary>
public sealed class PlayerNoviceGuideObject : PlayerRow, ICopyable
{
    public int NinId { get; set; }

    /// <summary>The dialog script that plays next.</summary>
    public int ScriptId { get; set; }

    /// <summary>Whether the tutorial is still running.</summary>
    public bool Tutorial { get; set; }

    /// <summary>The progress that feature gates compare their own weight with.</summary>
    public int Weight { get; set; }

    public int Level { get; set; }

    /// <summary>The navigation trigger that runs next.</summary>
    public int TriggerId { get; set; }

    public override int Key => NinId;

    /// <summary>Ends the tutorial locally, until the server next sends this row.</summary>
    public void Completed() => Tutorial = false;

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerNoviceGuideObject)other);

    public void Copy(PlayerNoviceGuideObject other)
    {
        (Tutorial, ScriptId, TriggerId) = (other.Tutorial, other.ScriptId, other.TriggerId);
        (Level, Weight) = (other.Level, other.Weight);
    }

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        ScriptId = obj.IntDict["d0"];
        Tutorial = obj.IntDict["d1"] == 1;
        Weight = obj.IntDict["d2"];
        Level = obj.IntDict["lv"];
        TriggerId = obj.IntDict["tri"];
    }
}
