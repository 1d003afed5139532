using Game.Fish.Aquarium.Actors;
using Game.Fish.Aquarium.Room;
using Game.Net.Dispatch;
using Game.Social.Guilds;
using Game.User.Fish;
using Game.User.Social;

namespace Game.Fish.Aquarium.Guild;

/// <summary>
/// The aquarium in guild mode: the fish of every member, who are in the water, the shared bucket and the bites the guild
/// is told of. It follows the guild's pushes while the aquarium is open.
/// </summary>
public sealed class AquariumGuildHandler : ExtensionBase
{
    const float FarAway = 10000;

    /// <summary>The scene's controller; set once both exist.</summary>
    public AquariumMain aquariumMain { get; set; } = null!;
    public required AquariumGuildPanel view { get; init; }
    public required AquariumGuildFeedHandler guildFeedHandler { get; init; }
    public required GuildFishInfoView fishInfoView { get; init; }
    public required AquariumFeedQueue FeedQueue { get; init; }
    public string soundEffect { get; init; } = nameof(Framework.Sound.SoundProvider.ESound.SE_RoomFin);

    /// <summary>Leaves the aquarium; the scene's controller sets it.</summary>
    public Action? OnExit { get; set; }

    readonly GuildFishModel _guildFishModel = new();
    readonly GuildMembersModel _guildMembersModel = new();
    GuildTakeBucketModel _bucketModel = new();

    public AquariumRoom Room => aquariumMain.Room;

    public bool Shown { get; private set; }

    public override EScene GetScene() => EScene.None;

    public GuildFishModel GetFishModel() => _guildFishModel;

    public GuildFishInfoView GetFishInfoView() => fishInfoView;

    public GuildTakeBucketModel GetBucketModel() => _bucketModel;

    public GuildMembersModel GetMembersModel() => _guildMembersModel;

    protected override void InitExtension()
    {
        AddActionListener(GuildExtension.Code, GuildExtension.TakeBucket, guildFeedHandler.OnTakeBucket);
        AddActionListener(GuildExtension.Code, GuildExtension.FeedFood, guildFeedHandler.OnFeedFood);
        AddActionListener(GuildExtension.Code, GuildExtension.Harvest, guildFeedHandler.OnHarvest);
        AddActionListener(GuildExtension.Code, GuildExtension.Eat, guildFeedHandler.OnFishEat);
        AddActionListener(GuildExtension.Code, GuildExtension.ReturnBucket, guildFeedHandler.OnUpdateBucketModel);
        AddActionListener(GuildExtension.Code, GuildExtension.FireTarget, OnFireTarget);
        AddActionListener(GuildExtension.Code, GuildExtension.Leave, OnLeaveGuild);
        AddActionListener(GuildExtension.Code, GuildExtension.FireMember, OnFireMember);
        AddActionListener(GuildExtension.Code, GuildExtension.GuildAquariumFishEditor, OnUpdateFish);
    }

    protected override void DoStart()
    {
        view.OnExit = () => OnExit?.Invoke();
        Hide();
    }

    /// <summary>Reads the guild's fish, the bucket and the members, and puts the shown player's own fish of the room in.</summary>
    public void Enter(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.TryGetValue("d10", out var fish) && fish.ObjArray.Count > 0)
            _guildFishModel.Parse(fish.ObjArray);
        if (cmd.Obj.ProtoDict.TryGetValue(GuildExtension.TakeBucketModel, out var bucket))
            _bucketModel = GuildTakeBucketModel.Create(bucket);
        if (cmd.Obj.ProtoDict.TryGetValue("d11", out var members))
            _guildMembersModel.Parse(members.ObjArray);

        Room.UseGuildFeeding(guildFeedHandler, FeedQueue);
        Room.AquariumFishBox.Touched += OnClickFish;
        guildFeedHandler.GoodsId = aquariumMain.GoodsId;
        var record = CurrentPlayer.Instance.Get<PlayerFishRecord>();
        foreach (var row in record.Dict.Values.Where(row => row.RoomId == aquariumMain.RoomId && !_guildFishModel.GetDict().ContainsKey(row.Id)))
            Room.AquariumFishBox.Create(row.Id, row.FishId, row.NinId, FishMc.Local.Normal, row);
    }

    /// <summary>An actor for every fish of the guild's.</summary>
    public void UpdateFish()
    {
        foreach (var row in _guildFishModel.GetDict().Values.OrderBy(row => row.Id).ToList())
            PutFishToRoom(row);
    }

    /// <summary>The fish swims in the guild aquarium. A fish that is already in the water keeps its one actor.</summary>
    public void PutFishToRoom(PlayerFishRecordDef row)
    {
        var held = _guildFishModel.GetDict().TryGetValue(row.Id, out var guildRow) ? guildRow : _guildFishModel.Parse(row.ConvertToProtoObj());
        var actor = Room.AquariumFishBox.Create(held.Id, held.FishId, held.NinId, FishMc.Local.Guild, held);
        actor.currentLocal = FishMc.Local.Guild;
        actor.Node.Get<FishConstants>().HostNinId = held.NinId;
        var me = Player.Instance;
        if (!_guildMembersModel.GetDict().ContainsKey(me.NinId))
        {
            var info = me.GetPlayerInfo();
            _guildMembersModel.GetDict()[me.NinId] = GuildMemberDef.Create(info.Avatar, info.Nickname, "", me.NinId);
        }
    }

    public void Show()
    {
        Shown = true;
        Node.LocalPosition = Vector3.Zero;
        guildFeedHandler.Enabled = true;
    }

    public void Hide()
    {
        Shown = false;
        Node.LocalPosition = new Vector3(FarAway, FarAway, FarAway);
        guildFeedHandler.Enabled = false;
    }

    /// <summary>A tap on a guild fish: an unfinished one shows its card; a finished one is harvested by a member in the room.</summary>
    public void OnClickFish(FishMc fish)
    {
        if (!Shown || fish.currentLocal != FishMc.Local.Guild || fish.FishRecord is not { } record || Room.FeedMode)
            return;
        if (!record.IsCompleted())
        {
            ShowFishInfo(record);
            return;
        }

        if (!CurrentPlayer.Instance.IsMe())
            return;
        GuildSender.SendRequestHarvest(Player.Instance.NinId, record.NinId, record.Id);
        Framework.Sound.SoundProvider.Instance.PlaySound(soundEffect);
    }

    /// <summary>The card of a guild fish, with its owner. A fish whose owner is not known to the room shows none.</summary>
    public void ShowFishInfo(PlayerFishRecordDef row)
    {
        if (!_guildMembersModel.GetDict().TryGetValue(row.NinId, out var owner))
            return;
        fishInfoView.ShowFishInfo(row, owner);
    }

    /// <summary>A member was put out of the guild: their fish leave; if it was the player, so does the player.</summary>
    void OnFireTarget(ProtoCmd cmd)
    {
        var target = cmd.Obj.IntDict.GetValueOrDefault("tnd", Player.Instance.NinId);
        RemoveMember(target);
        if (cmd.Obj.IntDict.TryGetValue("rid", out var roomId))
            Player.Instance.Get<PlayerFishRecord>().ResetByRoomId(roomId);
        if (target != Player.Instance.NinId)
            return;
        Player.Instance.Get<PlayerFishRecord>().ResetByRoomId(aquariumMain.RoomId);
        Player.Instance.GetController<PlayerGuildController>().Leave();
        if (Shown)
            view.OnBack();
    }

    /// <summary>The player left the guild, on this screen or another: the guild aquarium closes.</summary>
    void OnLeaveGuild(ProtoCmd cmd)
    {
        if (cmd.Obj.IntDict["tnd"] != Player.Instance.NinId)
            return;
        RemoveMember(Player.Instance.NinId);
        if (Shown)
            view.OnBack();
    }

    void OnFireMember(ProtoCmd cmd) => RemoveMember(cmd.Obj.IntDict["tnd"]);

    void RemoveMember(int ninId)
    {
        foreach (var id in _guildFishModel.GetDict().Values.Where(row => row.NinId == ninId).Select(row => row.Id).ToList())
            Room.AquariumFishBox.RemoveById(id);
        _guildFishModel.RemoveByNinId(ninId);
        Room.AquariumFishBox.RemoveFishByNinId(ninId);
    }

    /// <summary>Fish were put in or taken out, by the player or another member.</summary>
    void OnUpdateFish(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.TryGetValue("d11", out var members))
            _guildMembersModel.Parse(members.ObjArray);
        if (!cmd.Obj.ProtoDict.TryGetValue("d10", out var rows))
            return;
        var putIn = cmd.Obj.IntDict["v"] == 1;
        var fresh = new PlayerFishRecord();
        var own = Player.Instance.Get<PlayerFishRecord>();
        foreach (var obj in rows.Rows())
        {
            var row = fresh.Parse(obj);
            if (putIn && Shown)
            {
                PutFishToRoom(row);
            }
            else if (!GoodsConverter.IsGuildAquariumId(row.RoomId))
            {
                Room.AquariumFishBox.RemoveById(row.Id);
                _guildFishModel.GetDict().Remove(row.Id);
            }

            if (own.ContainsKey(row.Id))
                own.GetDef(row.Id).Copy(row);
        }
    }

    protected override void OnDestroy()
    {
        Room.Dialogs.Clear();
        base.OnDestroy();
    }
}
