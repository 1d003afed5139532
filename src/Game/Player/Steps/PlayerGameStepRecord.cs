using Game.User.Records;

namespace Game.User.Steps;

/// <summary>The one-time steps, such as introductions and guide pages, that the player has been shown.</summary>
[RecordKey(RecordKeys.GameSteps)]
public sealed class PlayerGameStepRecord : PlayerRecord<PlayerGameStepDef>;

/// <summary>One step that is done.</summary>
public sealed class PlayerGameStepDef : PlayerRow
{
    public int Id { get; set; }

    /// <summary>The row of the game-step table.</summary>
    public int StepId { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        StepId = obj.IntDict["d0"];
    }
}
