using Engine.Figures;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Actors;

/// <summary>
/// One fish in a room: its figure, tinted grey while hungry, carrying the icon of what it has made once it is done, with
/// its countdown and its tap. Its node's local position is the middle of the fish, in the room's units.
/// </summary>
public sealed class FishMc : Component, IClickHandler
{
    public const string DefaultStateName = "Swim";

    /// <summary>The clip during which a fish shows off and stays where it is.</summary>
    public const string SoloStr = "2";

    /// <summary>The template of what a finished fish shows over it.</summary>
    public const string RewardItem = "RewardItem";

    /// <summary>How far the mouth sits ahead of the middle, as a share of the figure's width.</summary>
    const float MouthReach = .4f;

    /// <summary>The state that a record's status shows, or null for a status that changes nothing.</summary>
    static FishStateHandler.EState? StateOf(int status) => status switch
    {
        PlayerFishRecord.Working or PlayerFishRecord.Non => FishStateHandler.EState.Work,
        PlayerFishRecord.Completed => FishStateHandler.EState.Full,
        PlayerFishRecord.Hungry => FishStateHandler.EState.Hungry,
        _ => null,
    };

    public enum Local
    {
        Normal,
        Guild,
    }

    public enum MoveMode
    {
        Swim,
        Walk,
    }

    public enum EAquariumLocal
    {
        Inside,
        Outside,
    }

    /// <summary>Raised after every state update.</summary>
    public new event Action? OnUpdate;

    /// <summary>A tap on the fish; the room's handler answers it.</summary>
    public event Action<FishMc>? Touched;

    public Local currentLocal { get; set; }

    public MoveMode eMoveMode { get; init; }

    public EAquariumLocal AquariumLocal { get; init; }

    public int Id { get; set; }

    public int TargetNinId { get; set; }

    public int GoodsId { get; set; }

    public required Figure Mc { get; init; }

    /// <summary>The drawn body, tilted as the fish turns up or down.</summary>
    public required Node Entity { get; init; }

    /// <summary>Holds the icon of what a finished fish has made, over its head.</summary>
    public required Image iconDummy { get; init; }

    public PlayerFishRecordDef? FishRecord { get; private set; }

    /// <summary>Where the reward item is copied from; a fish without one shows no reward.</summary>
    public SceneObjectsRepository? Repository { get; private set; }

    public FishController? FishController { get; private set; }

    public int FishStateRef { get; private set; }

    public bool CanShake { get; private set; } = true;

    public FishStateHandler StateHandler => stateHandler ??= new FishStateHandler(this);

    FishStateHandler? stateHandler;

    /// <summary>Where the fish is, in the room's units.</summary>
    public Vector2 Position
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, Node.LocalPosition.Z);
    }

    public bool IsFacingRight => Mc.FlipX;

    /// <summary>The mouth, just ahead of the middle on the side the fish faces.</summary>
    public Vector2 Mouth => Position + new Vector2((IsFacingRight ? 1 : -1) * Width * MouthReach, 0);

    public float Width => Mc.Bounds.Width * Node.Scale.X;

    /// <summary>Can move while it is not showing off.</summary>
    public bool CanMove => Mc.CurrentClip != SoloStr;

    /// <summary>The icon of a reward, at the size its picture has; the holder scales it to fit.</summary>
    [Template("Fish/RewardItem")]
    public static Node BuildRewardItem() => Ui.Image().Named(RewardItem).At(Anchor.Center).Node;

    public static FishMc Build(int goodsId, MoveMode moveMode, float scale, EAquariumLocal local = EAquariumLocal.Inside)
    {
        var figure = new Figure($"figures/fish/{goodsId}", loop: DefaultStateName) { Hittable = true };
        var entity = new Node("Entity").Add(figure).Node;
        var icon = Ui.Icon(null, 44).Named("IconDummy").At(Anchor.Center, 0, 64);
        var fish = new Node($"Fish{goodsId}", entity, icon.Node).At(Anchor.BottomLeft).Size(0, 0)
            .Add(new FishMc { Mc = figure, Entity = entity, iconDummy = icon, eMoveMode = moveMode, GoodsId = goodsId, AquariumLocal = local });
        fish.Node.Scale = new Vector2(scale);
        icon.Node.Active = false;

        // Not every fish moves in step.
        figure.TimeScale = Rng.Range(.8f, 1.2f);
        return fish;
    }

    public void SetFishDataInfo(FishDef def, PlayerFishRecordDef record, Skills.FishSkillController skills)
    {
        FishController = new FishController(def, record, skills);
        SetFishRecord(record);
        record.Trigger.onCompleted += OnCountdown;
        if (!record.Trigger.IsActive())
            record.Start();
    }

    public void SetRepository(SceneObjectsRepository repository) => Repository = repository;

    public PlayerFishRecordDef? GetFishRecord() => FishRecord;

    public void SetVisibleIconDummy(bool visible) => iconDummy.Node.Active = visible;

    /// <summary>Whether the fish takes taps.</summary>
    public void SetEnableBox2d(bool enabled) => Mc.Hittable = enabled;

    /// <summary>
    /// Hangs a reward item in the icon holder, shrunk to the holder's size where its picture is larger; an item that was
    /// there before goes.
    /// </summary>
    public void AttachRewardToDummy(Node item)
    {
        var room = iconDummy.Node.Box.Size;
        var picture = item.Find<Image>()?.Sprite?.Size ?? room;
        item.SetParent(iconDummy.Node);
        item.Size(picture.X, picture.Y);
        item.LocalPosition = Vector3.Zero;
        item.Scale = new Vector2(Fit(room.X, picture.X), Fit(room.Y, picture.Y));
        if (iconDummy.Node.Children.Count > 1)
            iconDummy.Node.Children[0].Destroy();

        static float Fit(float room, float picture) => picture <= 0 ? 1 : Math.Clamp(room / picture, 0, 1);
    }

    public void SetFishRecord(PlayerFishRecordDef record)
    {
        if (FishRecord is { } previous && previous != record)
            previous.Trigger.onCompleted -= OnCountdown;
        FishRecord = record;
    }

    public void UpdateState(AquariumMain.Mode mode, int status)
    {
        if (StateOf(status) is not { } state)
            return;
        StateHandler.ChangeState(state);
        StateAdapter(mode);
        FishStateRef = status;
        OnUpdate?.Invoke();
    }

    /// <summary>Copies the countdown and status of a newer row.</summary>
    public void UpdateStateAndTime(PlayerFishRecordDef row)
    {
        if (FishRecord is null)
            return;
        FishRecord.UpdateTime = row.UpdateTime;
        FishRecord.Status = row.Status;
    }

    /// <summary>Whether a point lies within the cone ahead of the mouth whose half-angle has this cosine.</summary>
    public bool IsFacing(Vector2 target, float cosine)
    {
        var ahead = new Vector2(IsFacingRight ? 1 : -1, 0);
        var toward = target - Mouth;
        if (toward.LengthSquared() <= 1e-10f)
            return false;
        return Vector2.Dot(ahead, Vector2.Normalize(toward)) >= cosine;
    }

    public bool IsInFront(Vector2 target) => IsFacing(target, 0);

    /// <summary>The slope from the target up to the mouth, in degrees.</summary>
    public float Angle(Vector2 target) => MathF.Atan2(Mouth.Y - target.Y, Mouth.X - target.X) * 57.29578f;

    public bool FlipX(bool flip)
    {
        Mc.FlipX = flip;
        return flip;
    }

    public void SetAnimation(string name, bool loop)
    {
        if (Mc.HasClip(name))
            Mc.Play(name, loop);
        DetectIconVisibleByState();
    }

    /// <summary>The icon shows over a finished fish while it swims.</summary>
    public void DetectIconVisibleByState() =>
        SetVisibleIconDummy(FishRecord is { Status: PlayerFishRecord.Completed } && iconDummy.Node.Children.Count > 0
            && Mc.CurrentClip is null or DefaultStateName or "Idle");

    public void OnClick(PointerEvent pointer) => Touched?.Invoke(this);

    void StateAdapter(AquariumMain.Mode mode)
    {
        if (mode != AquariumMain.Mode.Adventure)
            return;
        StateHandler.ChangeState(FishStateHandler.EState.Work);
        CanShake = false;
    }

    /// <summary>
    /// The work is done. It is shown at once, also when the pointer rests on a panel at that moment: the fish would
    /// otherwise look busy until the aquarium is opened again.
    /// </summary>
    void OnCountdown(int id)
    {
        if (FishRecord is not { } record)
            return;
        if (record.Status == PlayerFishRecord.Working)
            record.Status = PlayerFishRecord.Completed;
        UpdateState(AquariumMain.Mode.Normal, record.Status);
    }

    protected override void OnLateUpdate()
    {
        if (FishRecord is { } record)
            FishStateRef = record.Status;
    }

    protected override void OnDestroy()
    {
        if (FishRecord is { } record)
            record.Trigger.onCompleted -= OnCountdown;
    }
}
