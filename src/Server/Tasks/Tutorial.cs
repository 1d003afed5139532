namespace Server.Tasks;

/// <summary>
/// Keeps a player's place in the tutorial: the script line that plays next, the trigger that leads there, and the weight
/// that opens the features it has shown so far. The client never says that a chapter is over; the tutorial moves on
/// when the player does what one of its lines asks. Such a line names the script to go on to and the weight reached
/// there; a line that goes on to no script ends the tutorial.
/// </summary>
public static class Tutorial
{
    /// <summary>Above the weight of every feature that the tutorial keeps locked.</summary>
    public const int FinishedWeight = 9999;

    const string Scripts = "dialog_script_def";
    const int FirstLevel = 1;
    const int FirstChapter = 1;

    /// <summary>The steps whose outcome the server sees, by the guide step of the line that asks for them.</summary>
    static readonly Dictionary<string, Deed> Steps = new()
    {
        ["BuildBtnYes"] = Deed.Build,
        ["AquariumClickFeeding"] = Deed.Feed,
    };

    /// <summary>Starts the tutorial from its first line, or, when the player is not to be tutored, finishes it.</summary>
    public static void Reset(Player player, bool tutored)
    {
        var row = player.Row(RecordKeys.Tutorial).Having("d0", "d1", "d2", "lv", "tri");
        row["nd"] = player.Id;
        var first = player.Tables[Scripts].FirstOrDefault(line => line["level"] == FirstLevel && line["chapter_id"] == FirstChapter);
        row["d2"] = 0;
        if (tutored && first is not null)
            MoveTo(row, first, first["weight"]);
        else
            Finish(row);
    }

    public static bool IsRunning(Player player) => player.Row(RecordKeys.Tutorial)["d1"] == 1;

    /// <summary>
    /// The next line from the current one on whose step the server can see moves the tutorial on, if it asks for this
    /// deed. Looking past the current chapter lets a chapter that the server cannot follow, such as a look into a
    /// screen, be left behind.
    /// </summary>
    public static void Advance(Player player, Deed deed)
    {
        var row = player.Row(RecordKeys.Tutorial);
        if (row["d1"] != 1)
            return;
        var lines = player.Tables[Scripts];
        var at = lines.Select((line, index) => (line, index)).FirstOrDefault(each => each.line.Id == row["d0"]);
        if (at.line is null)
            return;
        var step = lines.Skip(at.index).TakeWhile(line => line["level"] == at.line["level"])
            .FirstOrDefault(line => Steps.ContainsKey(line.Text("guide_name")));
        if (step is null || Steps[step.Text("guide_name")] != deed)
            return;
        if (lines.Find(step["script_id"]) is { } next)
            MoveTo(row, next, step["weight"]);
        else
            Finish(row);
    }

    static void MoveTo(Row row, TableRow line, int weight) =>
        (row["d0"], row["d1"], row["d2"], row["lv"], row["tri"]) = (line.Id, 1, Math.Max(row["d2"], weight), line["level"], line["trigger_id"]);

    static void Finish(Row row) => (row["d0"], row["d1"], row["d2"], row["lv"], row["tri"]) = (0, 0, FinishedWeight, 0, 0);
}
