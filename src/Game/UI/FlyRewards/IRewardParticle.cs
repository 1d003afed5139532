namespace Game.UI.FlyRewards;

/// <summary>One rising label.</summary>
public interface IRewardParticle
{
    event Action? OnCompleted;

    int GoodsId { get; }

    /// <summary>How far it rises, in the units of the canvas.</summary>
    float UpLimit { get; }

    int Count { get; }

    /// <summary>The pace that the caller asked for. A <see cref="RewardParticle"/> keeps to its own.</summary>
    float Interval { get; }

    /// <summary>How many labels share the grant.</summary>
    int Amount { get; }

    /// <summary>Where it starts, in the world.</summary>
    Vector3 Position { get; }

    float Scale { get; }

    void Play(Node target);
}
