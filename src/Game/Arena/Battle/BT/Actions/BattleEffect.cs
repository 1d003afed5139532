using Engine.Behaviours;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>A place in the tree for an effect still to come; it does nothing.</summary>
public sealed class BattleEffect : BattleTask
{
    protected override TickStatus OnUpdate() => TickStatus.Inactive;
}
