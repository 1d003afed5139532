using Engine.Figures;
using Estate = Game.Heroes.Drama.Components.Hero.DramaHeroController.Estate;

namespace Game.Heroes.Drama.Components.Hero;

/// <summary>A hero's model on the story stage, with a pose for each state it can be in.</summary>
public sealed class DramaHeroStand : Component
{
    DramaHeroController? controller;

    public required IReadOnlyList<DramaHeroState> states { get; init; }
    public Estate defaultState { get; init; } = Estate.Idle;

    public Estate CurrentState { get; private set; }

    /// <summary>The hero swimming on the spot, turning once round in its solo move, or drifting.</summary>
    public static Node Build(int outfit)
    {
        var poses = new[] { (Estate.Idle, "Swim"), (Estate.Solo, "Solo"), (Estate.Swim1, "Idle") }.Select(pose =>
        {
            var figure = new Figure($"figures/fish/{outfit}", loop: pose.Item2) { FitsBox = true };
            var node = new Node(pose.Item1.ToString()).With(figure).Inactive();
            return node.Add(new DramaHeroState { go = node, state = pose.Item1 });
        }).ToList();
        return new Node($"{outfit}", new Node("Status").Holding(poses.Select(pose => pose.Node)))
            .Add(new DramaHeroStand { states = poses }).Node;
    }

    public void Change(Estate state)
    {
        controller!.Change(state);
        CurrentState = state;
    }

    protected override void OnCreate() => controller = new DramaHeroController(states);

    protected override void OnStart() => Change(defaultState);
}
