using Engine.Collision;
using Game.Data.Tasks;
using Game.Social.Friends;
using Game.User.Tasks;
using Game.User.Visiting;
using Game.User.Visitors;

namespace Game.Town.Avatars;

/// <summary>An avatar that walks the town: the player's own, or a friend at a part-time job, whom the owner can catch.</summary>
public sealed class NpcSceneObject : Component
{
    const int CatchTrigger = 2;

    PlayerWorkerDef? job;
    bool hasTrigger;

    public required Label nickname { get; init; }

    public required NpcAvatarBlackboard avatarBlackboard { get; init; }

    /// <summary>The badge of a friend who was caught.</summary>
    public required Node tip { get; init; }

    /// <summary>The job's row id, or <see cref="int.MaxValue"/> for the player.</summary>
    public int Id { get; set; }

    public NpcAvatarBlackboard AvatarBlackboard => avatarBlackboard;

    public bool HasJob => job is not null;

    public void DoStart() => tip.Active = false;

    public void DoUpdate(PlayerWorkerDef def)
    {
        StopListening();
        job = def;
        def.Trigger.onCompleted += OnJobDone;
        SetNickname(def.TargetNickname);
        hasTrigger = FindTrigger();
        UpdateTip();
    }

    public void SetNickname(string text) => nickname.Text = text;

    public void SetVisibleNickname(bool value) => nickname.Node.Active = value;

    protected override void OnCreate() => Node.Get<Collider>().Pressed += OnPressed;

    protected override void OnDestroy() => StopListening();

    static bool FindTrigger() => Player.Instance.Get<PlayerDailyTaskRecord>().Dict.Values
        .Any(task => FileManager.Instance.Get<DailyTaskObject>().GetById(task.TaskId).Trigger == CatchTrigger);

    void UpdateTip()
    {
        if (hasTrigger && job?.Status == PlayerWorkerRecord.Touched)
            tip.Active = true;
    }

    void OnPressed()
    {
        // Colliders hear of presses on the widgets above them too.
        if (!hasTrigger || job?.Status != PlayerWorkerRecord.None || !CurrentPlayer.Instance.IsMe()
            || HitTest.Top(Input.Position) is not null)
            return;
        job.Status = PlayerWorkerRecord.Touched;
        SocialSender.SendCatchBuddy(Player.Instance.NinId, job.Id);
    }

    void OnJobDone(int id)
    {
        StopListening();
        Node.Destroy();
    }

    void StopListening() => job?.Trigger.onCompleted -= OnJobDone;
}
