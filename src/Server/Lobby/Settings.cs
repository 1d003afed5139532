namespace Server.Lobby;

/// <summary>The player's settings row, which also holds the state of the rating prompt and of the ocean questions.</summary>
static class Settings
{
    public const string AirdropSlot = "d2";
    public const string AirdropsTaken = "d3";
    public const string FreeSpins = "d4";

    const string RatingClosed = "d0";
    const string Question = "d1";
    const string QuestionIsNew = "d9";

    /// <summary>The prompt is offered once: from this level-up until the day ends.</summary>
    const int RatingLevel = 15;

    [On]
    static void Renew(Player player, DayStarted _)
    {
        var settings = player.Row(RecordKeys.Settings).Having(Question, QuestionIsNew);
        (settings["nd"], settings["tid"]) = (player.Id, Math.Max(settings["tid"], 1));
        (settings[AirdropSlot], settings[AirdropsTaken], settings[FreeSpins], settings[RatingClosed]) = (0, 0, 1, 1);

        // From the second day on there is a question a day, but the next one only once the last has been seen.
        if (player.Profile["d3"] > 0 && settings[QuestionIsNew] == 0)
            (settings[Question], settings[QuestionIsNew]) = (settings["_seen"], 1);
    }

    [On]
    static void OfferRating(Player player, LevelReached reached)
    {
        if (reached.Level == RatingLevel)
            player.Row(RecordKeys.Settings)[RatingClosed] = 0;
    }

    [Command(WorldMapExtension.Code, WorldMapExtension.KnowledgeDirty)]
    static void SeeQuestion(Call call)
    {
        var settings = call.Player.Row(RecordKeys.Settings);
        settings["_seen"] += settings[QuestionIsNew];
        settings[QuestionIsNew] = 0;
        call.SendChangesApart();
    }
}
