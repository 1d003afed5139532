namespace Game.Events.BattlePass.View;

/// <summary>Names the pass that its scene shows.</summary>
public sealed class BattlePassIdSelect : Component
{
    public required int passId { get; init; }
}
