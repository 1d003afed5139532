using Common.Wire;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Timers;
using Game.User;
using Game.User.Records;

namespace Harness;

/// <summary>An app with a logged-in player and nothing on screen. The test plays the server's part.</summary>
public sealed class PlayerApp : IDisposable
{
    public const int NinId = 7;

    // The energy services read these as soon as the player is logged in.
    static readonly string[] EnergySettings =
        ["def_new_arena", "racing_game_def", "def_world_travel_map_setting", "def_merge_puzzle", "def_drama", "compass_rule_def"];

    /// <summary>Without arguments: the game's own tables, and a player of level 1 who owns nothing.</summary>
    public PlayerApp(TestTables? tables = null, ProtoCmd? login = null)
    {
        Stage = (tables ?? TestTables.Real()).WithReal(EnergySettings).Start();
        Stage.Spawn(new GameConfig());
        Stage.Spawn(new Notification());
        Stage.Spawn(new TimerScheduleHandler());

        login ??= BareLogin();
        Player.Init(collectionExp: false);
        Player.NinId = login.NinId;
        Player.LoginPackage(login);
        Player.IsOnline = 1;
        CurrentPlayer.Instance.SetPlayer(Player);
    }

    public Stage Stage { get; }

    public Player Player => Player.Instance;

    /// <summary>The least that a login reply carries.</summary>
    public static ProtoCmd BareLogin() => Payloads.Reply(
        NinId,
        ("pk", Payloads.Row($"nd={NinId} lv=1 d0=1 nk=Ann")),
        ("p2", Payloads.Row("g=0")),
        ("aao", Payloads.Row($"nd={NinId} tid=1 d0=0 d1=0 d9=0")),
        ("aas", Payloads.Row($"nd={NinId} cpid=1 lvid=1 tid=1 t=60 v=0 c=0 d1=60 d2=0 d3=30")),
        ("abx", Payloads.Row($"nd={NinId} c=0 se=0 t=60 v=0 d0=0 d1=0")),
        ("abt", Payloads.Row($"nd={NinId} v=0 c=0 t=60 lv=1 d0=0 d1=0 d2=0 d3=0")),
        ("ach", Payloads.Row($"nd={NinId} v=0 t=60 d0=1 d1=1 d2=0 d3=0 d4=0 d5=0 d6=0 d7=0")),
        ("acl", Payloads.Rows(MergeRow(1), MergeRow(2))));

    static string MergeRow(int mode) => $"id={mode} nd={NinId} v=0 c=0 t=60 lv=1 d0={mode} d1=1 d2= d3=0 d4=0 d5=0 date=";

    /// <summary>Sends rows, written as for <see cref="Payloads.Row"/>, through the bank and returns their record.</summary>
    public T Push<T>(params string[] rows) where T : class, IPlayerData
    {
        Player.GetPlayerBank().Update(Payloads.Reply(Player.NinId, (RecordTypes.Of<T>(), Payloads.Rows(rows))));
        return Player.Get<T>();
    }

    /// <summary>Runs until the timer service has ticked so many times.</summary>
    public void Tick(int seconds)
    {
        for (var tick = 0; tick < seconds; tick++)
            Stage.Step(seconds: TimerScheduleHandler.Duration).Step(seconds: 0);
    }

    public void Dispose() => Stage.Dispose();
}
