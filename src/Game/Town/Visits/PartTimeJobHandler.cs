/*
 * Places avatars on the shared layer's roads: one for each running job that belongs to the shown
 * town, and one for the player outside visits. Register runs on a change of game mode and stores
 * the mode that later updates go by. Server replies update the player's bank first, and the
 * avatars are then brought in line with the worker records. Find looks an avatar up by id among
 * the children of content, which is the sole list of what has been placed.
 */
using Game.Data.Queries.Notifications;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Startup.Notifications;
using Game.Town.Avatars;
using Game.Town.Grid;
using Game.Town.Hud;
using Game.Town.Paths;
using Game.Town.Root;
using Game.User.Visitors;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Town.Visits;

/// <summary>Keeps one avatar on the roads for each friend who works in the shown town, and at home one for the player.</summary>
public sealed class PartTimeJobHandler : ExtensionBase
{
    /// <summary>
    /// Shares the id space of the jobs, so Find can serve both; no job may carry this id.
    /// </summary>
    const int OwnAvatarId = int.MaxValue;
    const int ShiftOverNotification = 5;

    GameInterface.GameMode currentMode;

    public required GameInterface gameInterface { get; init; }

    /// <summary>The parent of the avatars.</summary>
    public required Node content { get; init; }

    /// <summary>The player's own avatar walks above this level.</summary>
    public int levelLimit { get; init; } = 16;

    /// <summary>Without it no avatar is placed.</summary>
    public bool enable { get; init; } = true;

    static Player Me => Player.Instance;

    public static Node Build(GameInterface gameInterface)
    {
        var workers = new Node("Workers");
        workers.Add(new PartTimeJobHandler { gameInterface = gameInterface, content = workers });
        return workers;
    }

    public override EScene GetScene() => EScene.None;

    public void Register(GameInterface.GameMode mode)
    {
        // Both calls below read the mode, so it must be set first.
        currentMode = mode;
        InitFriendsAvatar();
        InitSelfAvatar();
    }

    protected override void InitExtension()
    {
        AddActionListener(SocialExtension.Code, SocialExtension.PartTime, OnJobStarted);
        AddActionListener(SocialExtension.Code, SocialExtension.WorkersChanged, OnWorkersChanged);
        AddActionListener(SocialExtension.Code, SocialExtension.CatchBuddy, OnWorkerCaught);
    }

    protected override void DoStart()
    {
        gameInterface.onUpdateGameMode = Register;
        Notification.Instance.GetDispatcher().AddEventListener(WorldEventType.WorldChangeAvatar, OnChangeAvatar);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Notification.Existing?.GetDispatcher().RemoveEventListener(WorldEventType.WorldChangeAvatar, OnChangeAvatar);
    }

    void OnJobStarted(ProtoCmd reply)
    {
        if (!enable)
            return;
        // With t at 3600 a notification is registered for 3600 seconds; a missing t reads as 0 and
        // registers none.
        if (reply.Obj.IntDict.GetValueOrDefault("t") is > 0 and var seconds)
        {
            FileManager.Instance.GetDataController<NotificationController>()
                .Register(GameNotificationBridge.EGroup.Group1, ShiftOverNotification, seconds);
        }

        OnWorkersChanged(reply);
    }

    void OnWorkersChanged(ProtoCmd cmd)
    {
        Me.GetPlayerBank().Update(cmd);
        InitFriendsAvatar();
    }

    void OnWorkerCaught(ProtoCmd reply)
    {
        if (!enable)
            return;
        Me.GetPlayerBank().Update(reply);
        // Refreshes an avatar that is already placed; a job without one gets none here.
        if (Me.Get<PlayerWorkerRecord>().Dict.TryGetValue(reply.Obj.IntDict["id"], out var job))
            Find(job.Id)?.DoUpdate(job);
    }

    void OnChangeAvatar(IEvent change)
    {
        if (enable && CurrentPlayer.Instance.IsMe())
            ChangeAvatar(Me.GetPlayerInfo().Avatar);
    }

    void InitFriendsAvatar()
    {
        if (!enable)
            return;
        // The player's own record holds both the friends who work at home and the player's jobs elsewhere.
        var own = Me.Get<PlayerWorkerRecord>().Rows;
        if (currentMode == GameInterface.GameMode.Main)
        {
            foreach (var job in own)
            {
                // For player 7, a row with NinId 7 and TargetNinId 9 is friend 9 at work here and
                // is shown. A row with NinId 9 and TargetNinId 7 is the player's own job elsewhere
                // and is skipped.
                if (job.TargetNinId != Me.NinId)
                    ShowAtWork(job);
            }
            return;
        }

        var hostId = CurrentPlayer.Instance.GetPlayer().NinId;
        // The player's own rows for this host are added to the host's. UnionBy keeps the first row
        // of an id, so the host's version wins when both have it.
        foreach (var job in CurrentPlayer.Instance.Get<PlayerWorkerRecord>().Rows
            .UnionBy(own.Where(job => job.NinId == hostId), job => job.Id))
            ShowAtWork(job);
    }

    void ShowAtWork(PlayerWorkerDef job)
    {
        // An avatar already placed for the job is reused, so repeated calls add no second one.
        if (job.UpdateTime > 0)
            (Find(job.Id) ?? Place(job.Avatar, job.Id)).DoUpdate(job);
    }

    void InitSelfAvatar()
    {
        if (enable && currentMode != GameInterface.GameMode.Visit && Me.GetLevel() > levelLimit)
            ChangeAvatar(Me.GetPlayerInfo().Avatar);
    }

    /// <summary>The new look takes over the place of the old one.</summary>
    void ChangeAvatar(int avatarId)
    {
        // Old and new share one id, so the old must be found before Place adds the new.
        var before = Find(OwnAvatarId)?.Node;
        var avatar = Place(avatarId, OwnAvatarId);
        avatar.SetNickname(Me.GetPlayerInfo().Nickname);
        if (before is null)
            return;
        var walker = before.Get<Agent>();
        (avatar.Node.Position, avatar.Node.Scale) = (before.Position, before.Scale);
        // Place put the agent on a random road tile; its start must move along with the position
        // just copied.
        avatar.Node.Get<Agent>().SetStartPosition(walker.startRow, walker.startCol);
        before.Destroy();
    }

    NpcSceneObject? Find(int id)
    {
        foreach (var node in content.Children)
        {
            // Destroyed avatars may still be among the children. The rest must carry an
            // NpcSceneObject, since its id is read without a check.
            if (!node.IsDoomed && node.Get<NpcSceneObject>() is var avatar && avatar.Id == id)
                return avatar;
        }
        return null;
    }

    NpcSceneObject Place(int avatarId, int id)
    {
        var avatar = GoodsRepository.Instance.Clone(avatarId).Get<NpcSceneObject>();
        avatar.Node.SetParent(content);
        avatar.Id = id;
        avatar.DoStart();
        avatar.AvatarBlackboard.PlayerAvatar = true;
        SetupNpc(avatar);
        return avatar;
    }

    static void SetupNpc(NpcSceneObject avatar)
    {
        avatar.AvatarBlackboard.Type = NpcAvatarBlackboard.EType.OutField;
        avatar.AvatarBlackboard.CurrentLayer = GameRoom.ShareLayer;

        var tiles = CustomTileManager.Instance;
        var roads = tiles.RoadDict[GameRoom.ShareLayer];
        // With no road, or no tile there, the avatar stays where it is and the agent gets no
        // start.
        if (roads.Count == 0 || tiles.GetTile(roads[Rng.Range(0, roads.Count)]) is not { } start)
            return;
        avatar.Node.Position = start.center;
        avatar.Node.Get<Agent>().SetStartPosition(start.row, start.col);
    }
}
