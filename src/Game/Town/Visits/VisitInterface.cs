/*
 * Runs the controls shown while the player is in another town and answers the server replies that
 * lead on from there. Button presses go out as requests or events; the replies come back through
 * the action listeners and open the aquarium or stall scene beside the town. CurrentPlayer names
 * the host during the visit, and Exit sets it back to the player.
 */
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Town.Hud;
using Game.Town.Hud.Status;
using Game.Trade.Stall;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Town.Visits;

/// <summary>The heads-up display of another player's town.</summary>
public sealed class VisitInterface : ExtensionBase
{
    /// <summary>The floor button was pressed.</summary>
    public event Action<bool>? OnUpdateFloor;

    public required PlayerView playerView { get; init; }
    public required VisitWorkView VisitWorkView { get; init; }
    public required Button btnBack { get; init; }
    public required Button btnFloor { get; init; }

    /// <summary>The number of the floor that is shown, as on the own town's panel.</summary>
    public required Label TxtFloor { get; init; }

    /// <summary>None in a game without stalls.</summary>
    public required Button? btnSelfStall { get; init; }

    public override EScene GetScene() => EScene.None;

    protected override void OnCreate()
    {
        // InitExtension hands out a method of the work model, so the models must exist by then and
        // the work model must stay the same object.
        playerView.Model = new PlayerViewModel();
        playerView.Reveal();
        VisitWorkView.Model = new VisitWorkViewModel();
        VisitWorkView.Reveal();
    }

    protected override void InitExtension()
    {
        AddActionListener(SocialExtension.Code, SocialExtension.PartTime, VisitWorkView.Model.OnUpdatePartTimeJob);
        AddActionListener(SocialExtension.Code, SocialExtension.VisitAquarium, OnEnterAquarium);
        AddActionListener(SelfStallExtension.Code, SelfStallExtension.VisitEnterStall, OnEnterStall);
    }

    protected override void DoStart()
    {
        btnBack.Clicked += Exit;
        btnSelfStall?.Clicked += VisitStall;
        btnFloor.Clicked += () => OnUpdateFloor?.Invoke(true);
        playerView.Model.Init();
    }

    static void Exit()
    {
        // The switch comes first, so that what follows finds the player's own town as the current
        // one.
        CurrentPlayer.Instance.SetPlayer(Player.Instance);
        Notification.Instance.EnterFarmScene();
        GameInterface.Instance.Node.Active = true;
    }

    static void VisitStall()
    {
        var host = CurrentPlayer.Instance.GetPlayer();
        SelfStallSender.SendEnterVisitUserStall(
            Player.Instance.NinId, host.NinId, host.GetPlayerInfo().Nickname, SelfStallSender.Normal);
    }

    static void OnEnterAquarium(ProtoCmd reply)
    {
        var loader = LoadingSceneManager.Instance;
        var arrival = new NotificationEvent(EventType.AquariumEnter, loader) { ProtoCmd = reply };
        loader.ChangeScene(EScene.AquariumScene, SceneMode.Additive, () => arrival, LoadingCurtain.EId.Id4);
    }

    static void OnEnterStall(ProtoCmd reply)
    {
        // Scenes are added here, so a change of stall must first unload the open one; a missing d0
        // reads as 0.
        if (reply.Obj.IntDict.GetValueOrDefault("d0") == SelfStallSender.Change)
            LoadingSceneManager.Instance.UnloadScene(EScene.SelfStallScene);
        LoadingSceneManager.Instance.ChangeScene(EScene.SelfStallScene, SceneMode.Additive, reply);
    }
}
