/*
 * Wipes or sets parts of the calling player's own state, for testing. The commands reach the
 * player through Master, which throws on a production world before anything is changed. The
 * commands for daily tasks, main tasks and achievements only name their records and leave the work
 * to Reset, while the others hand the player to code elsewhere.
 */
using Server.Tasks;
using Server.Hosting;

namespace Server.Lobby;

/// <summary>The game-master panel's commands. They act on the sender, and a production server refuses them.</summary>
static class GameMaster
{
    [Command(AdminExtension.Code, AdminExtension.ResetAllRecord)]
    static void ResetEverything(Call call)
    {
        var player = Master(call);
        // Read before Erase, because Create needs both afterwards to set the player up again under
        // the same id.
        var (nickname, country) = (player.Nickname, player.Profile.Texts["d5"]);
        player.Erase();
        NewPlayer.Create(call.World, player.Id, nickname, country);
    }

    [Command(AdminExtension.Code, AdminExtension.ResetTutorial)]
    static void ResetTutorial(Call call) => Tutorial.Reset(Master(call), tutored: true);

    [Command(AdminExtension.Code, AdminExtension.ResetDailyTask)]
    static void ResetDailyTasks(Call call) => Reset(call, RecordKeys.DailyTasks);

    [Command(AdminExtension.Code, AdminExtension.UpdateGoods)]
    static void Grant(Call call) =>
        Master(call).Give(call.Tables["goods_def"].Get("goods_id", call.Int("gid"))["goods_id"], call.Count("c", int.MaxValue));

    [Command(AdminExtension.Code, AdminExtension.ResetMainTask)]
    static void ResetMainTasks(Call call) => Reset(call, RecordKeys.MainTaskConditions, RecordKeys.MainTasks);

    [Command(AdminExtension.Code, AdminExtension.AchievementTask)]
    static void ResetAchievements(Call call) => Reset(call, RecordKeys.Achievements);

    /// <summary>
    /// Zero is accepted and a negative value refused. Master runs first, so production refuses even
    /// a malformed request.
    /// </summary>
    [Command(AdminExtension.Code, AdminExtension.UpdateExp)]
    static void SetExp(Call call) =>
        Levels.SetExp(Master(call), call.Int("ep") is var exp and >= 0 ? exp : throw Refusal.BadRequest);

    static void Reset(Call call, params string[] records)
    {
        foreach (var record in records)
        {
            Master(call).Rows(record).Clear();
            // Raised once for each record and after its rows are cleared, so a handler finds the
            // record already empty.
            call.Player.Raise(new RecordReset(record));
        }
    }

    static Player Master(Call call) => GameMode.IsProduction(call.World) ? throw Refusal.Unavailable : call.Player;
}
