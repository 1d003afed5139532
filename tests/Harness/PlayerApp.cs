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

    /// <summary>Without arguments: the game's own tables, and a player of level 1 who owns nothing.</summary>
    public PlayerApp(TestTables? tables = null, ProtoCmd? login = null)
    {
        Stage = (tables ?? TestTables.Real()).Start();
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
        ("p2", Payloads.Row("g=0")));

    /// <summary>Sends rows, written as for <see cref="Payloads.Row"/>, through the bank and returns their record.</summary>
    public T Push<T>(params string[] rows) where T : class, IPlayerData
    {
        Player.GetPlayerBank().Update(Payloads.Reply(Player.NinId, (RecordKeys.Of<T>(), Payloads.Rows(rows))));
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
