namespace Server.Lobby;

/// <summary>The lobby commands that are too small for a file of their own.</summary>
static class Basics
{
    static readonly Amount RenamePrice = new(GoodsConverter.DIAMOND, 300);

    /// <summary>The client pings as soon as it is connected, which may be before it has logged in.</summary>
    [Command(WorldMapExtension.Code, WorldMapExtension.PING, anonymous: true)]
    static void Ping(Call call)
    {
        call.SendChangesApart();
        if (call.Connection.PlayerId is not null)
            call.Player.Raise(new Pinged());
    }

    [Command(WorldMapExtension.Code, WorldMapExtension.Rename)]
    static void Rename(Call call)
    {
        call.Player.Nickname = Nicknames.Check(call.World, call.Text("nk"));
        call.Player.Pay(RenamePrice);
        PublicProfile.Refresh(call.Player);
    }

    [Command(WorldMapExtension.Code, WorldMapExtension.GameStep)]
    static void LogGameStep(Call call)
    {
        var step = call.Tables["game_step_def"].Get(call.Int("id"));
        var steps = call.Player.Rows(RecordKeys.GameSteps);
        steps.Resend(steps.Find("d0", step.Id) ?? steps.Add(new Row { ["d0"] = step.Id }));
    }
}
