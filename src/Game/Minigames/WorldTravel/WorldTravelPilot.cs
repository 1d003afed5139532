/*
 * Moves the player's figure over the board one hop at a time. Jump queues the path and starts the
 * first hop, and each finished hop starts the next until the queue is empty.
 */
using Engine.Sound;

namespace Game.Minigames.WorldTravel;

/// <summary>The player's figure on the board, which hops from tile to tile along a path.</summary>
public sealed class WorldTravelPilot : Engine.Core.Component
{
    readonly Queue<Vector3> targets = [];
    /// <summary>
    /// Whether the current run raises onJumpComplete at its end; set anew by each accepted Jump.
    /// </summary>
    bool sendEvent;

    public event Action? onJumpComplete;

    /// <summary>The height of a hop, in design units.</summary>
    public float jumpPower { get; init; } = 60;
    public float jumpDuration { get; init; } = .5f;
    public string jumpSound { get; init; } = "";
    public required Node dummy { get; init; }

    public bool Jumping { get; private set; }

    public static WorldTravelPilot Build(string jumpSound)
    {
        var dummy = new Node("Dummy").Size(96, 96);
        var node = Ui.Stack(dummy).Named("Pilot").Size(96, 96).Float();
        return node.Add(new WorldTravelPilot { dummy = dummy, jumpSound = jumpSound });
    }

    public void Attach(Node go)
    {
        go.SetParent(dummy);
        (go.LocalPosition, go.Scale) = (Vector3.Zero, new Vector2(1.4f));
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    /// <summary>Hops along the path; a path given while hopping is dropped.</summary>
    public void Jump(IEnumerable<Vector3> path, bool sendEvent)
    {
        // A rejected path raises no event of its own, so a caller waiting for one should check
        // Jumping first.
        if (Jumping)
            return;
        this.sendEvent = sendEvent;
        Jumping = true;
        targets.Clear();
        foreach (var target in path)
            targets.Enqueue(target);
        NextHop();
    }

    void NextHop()
    {
        if (!targets.TryDequeue(out var target))
        {
            // Cleared before the event, so that a handler can start another Jump at once. An empty
            // path arrives here directly and still raises the event if asked.
            Jumping = false;
            if (sendEvent)
                onJumpComplete?.Invoke();
            return;
        }

        if (jumpSound.Length > 0)
            Audio.PlayEffect(jumpSound);
        Node.TweenJump(target, jumpPower, jumpDuration).OnComplete(NextHop);
    }
}
