using Game.User.Records;

namespace Game.User.Chapters;

/// <summary>The steps of the chapters' story that have been played.</summary>
[RecordKey(RecordKeys.StoryStepLog)]
public sealed class PlayerCompassStoryStepRecord : PlayerRecord<PlayerCompassStoryStepDef>;

/// <summary>One played step.</summary>
public sealed class PlayerCompassStoryStepDef : PlayerRow
{
    public int Id { get; set; }

    public int StepId { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        StepId = obj.IntDict["d0"];
    }
}
