using Game.Town.Grid;
using Game.Town.Paths;
using Game.Town.Root;
using Game.UI.Clips;

namespace Game.Town.Avatars;

/// <summary>What the tasks of a player's avatar share, in the town or on a panel.</summary>
public sealed class NpcAvatarBlackboard : Component
{
    public enum EType
    {
        /// <summary>Plays only what its owner tells it to.</summary>
        Idle = -2,
        Profile = -1,
        InGuild = 0,
        OneFloor = 1,
        OutField = 2,
    }

    public enum EStatus
    {
        Move,
        Idle,
        Speak,
    }

    /// <summary>Where the avatar is used, which decides how it behaves.</summary>
    public EType Type { get; set; } = EType.Idle;

    public IAnimation Animation =>
        field ??= Node.FindBelow<IAnimation>() ?? throw new InvalidOperationException($"{Node.Path} has no clip.");

    /// <summary>Shows or hides the speech bubble of the panel that the avatar stands on.</summary>
    public Action<bool>? onSpeak { get; set; }

    public string currentDirection { get; set; } = CustomMath.R;

    public string currentStateName { get; set; } = "";

    /// <summary>The floor it walks on; 0 is both.</summary>
    public int CurrentLayer { get; set; }

    public EStatus CurrentStatus { get; set; }

    public bool PlayerAvatar { get; set; }

    /// <summary>The artwork of a town avatar.</summary>
    public Node? entity { get; init; }

    public bool IsInTown => Type is EType.OneFloor or EType.OutField;

    public void DoReset() => Node.Find<Agent>()?.End();

    protected override void OnStart()
    {
        ApplyFloor();
        GameRoom.Existing?.OnUpdateFloor += ApplyFloor;
    }

    protected override void OnDestroy() => GameRoom.Existing?.OnUpdateFloor -= ApplyFloor;

    void ApplyFloor()
    {
        if (!IsInTown || entity is null)
            return;
        var shown = CurrentLayer < GameRoom.FirstLayer || CurrentLayer == CustomTileManager.Instance.CurrentLayerId + 1;
        entity.Scale = shown ? Vector2.One : Vector2.Zero;
        Node.Find<NpcSceneObject>()?.SetVisibleNickname(shown);
    }
}
