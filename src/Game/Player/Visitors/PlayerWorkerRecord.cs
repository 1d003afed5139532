using Game.User.Records;

namespace Game.User.Visitors;

/// <summary>The friends who are doing a part-time job in the town.</summary>
[RecordKey(RecordKeys.Workers)]
public sealed class PlayerWorkerRecord : PlayerRecord<PlayerWorkerDef>
{
    public const int None = 0;
    public const int Touched = 1;

    public Dictionary<int, PlayerWorkerDef> Get() => Dict;

    public PlayerWorkerDef GetById(int id) => GetDef(id);

    /// <summary>Sends every worker away and stops their countdowns.</summary>
    public void Destroy() => Clear();
}

/// <summary>One friend at work, until the countdown ends.</summary>
public sealed class PlayerWorkerDef : TimedRow, ICopyable
{
    public int NinId { get; set; }

    public string TargetNickname { get; set; } = "";

    /// <summary>The working friend.</summary>
    public int TargetNinId { get; set; }

    public int Avatar { get; set; }

    /// <summary>Whether the town's owner has tapped the worker yet.</summary>
    public int Status { get; set; }

    public void Stop() => Trigger.Stop();

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerWorkerDef)other);

    public void Copy(PlayerWorkerDef other)
    {
        (Id, NinId, Status, UpdateTime) = (other.Id, other.NinId, other.Status, other.UpdateTime);
        (TargetNinId, TargetNickname, Avatar) = (other.TargetNinId, other.TargetNickname, other.Avatar);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        TargetNickname = obj.StrDict["nk"];
        TargetNinId = obj.IntDict["tnd"];
        Avatar = obj.IntDict["at"];
        UpdateTime = obj.IntDict["t"];
        Status = obj.IntDict["se"];
    }
}
