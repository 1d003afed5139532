/*
 * Posts letters into a player's own mail rows and pays out their gifts. Send stores the gifts in
 * the letter, and the claim commands test IsOpen before Open marks a letter claimed and hands them
 * over. Claimed and expired letters stay in the rows until ThrowAway clears them at the next
 * login.
 */
namespace Server.Social;

/// <summary>
/// Letters with gifts in them. The harbour welcomes a newcomer, and on each later day one of the neighbours may send a
/// crate from their town. A letter is thrown away once it is claimed or has run out.
/// </summary>
public static class Mailbox
{
    const int Unread = 0;
    const int Claimed = 1;

    /// <summary>
    /// These two are row ids in "mail_def", which also lead to the gifts.
    /// </summary>
    const int Welcome = 1;
    const int NeighbourCrate = 2;
    const int CratePercent = 60;

    static readonly TimeSpan WelcomeLifetime = TimeSpan.FromDays(30);
    static readonly TimeSpan CrateLifetime = TimeSpan.FromDays(7);

    /// <summary>Posts a letter whose body and gifts are those of a row of "mail_def".</summary>
    public static Row Send(Player player, int mail, TimeSpan lifetime, string message = "")
    {
        var tables = player.Tables;
        var gifts = tables["mail_reward_def"].Where("reward_id", tables["mail_def"].Get(mail).Id).Select(Amount.Of);
        var letter = new Row { ["d0"] = mail, ["d1"] = mail, ["se"] = Unread, EndsAt = player.World.Now + lifetime };
        if (message != "")
            letter.Texts["ms"] = message;
        // The gifts are fixed at sending: Open pays what the letter holds and does not read the
        // tables again.
        letter.Data.ProtoDict["rd"] = Amount.ToWire(gifts);
        return player.Rows(RecordKeys.Mails).Add(letter);
    }

    [On]
    static void SendWelcome(Player player, PlayerCreated _)
    {
        if (!player.IsNeighbour)
            Send(player, Welcome, WelcomeLifetime);
    }

    [On]
    static void SendCrate(Player player, DayStarted _)
    {
        var neighbours = player.World.Players.Where(other => other.IsNeighbour).ToList();
        var firstDay = player.Profile["d3"] == 0;
        // Next(100) gives 0 to 99, so 59 sends a crate and 60 does not.
        if (player.IsNeighbour || firstDay || neighbours.Count == 0 || player.World.Random.Next(100) >= CratePercent)
            return;
        Send(player, NeighbourCrate, CrateLifetime, neighbours[player.World.Random.Next(neighbours.Count)].Nickname);
    }

    [On]
    static void ThrowAway(Player player, LoggingIn _)
    {
        // Closed letters are gathered first, because removing rows while walking through them
        // would break the loop.
        var (letters, closed) = (player.Rows(RecordKeys.Mails), new List<Row>());
        foreach (var letter in letters)
        {
            if (!IsOpen(letter, player.World.Now))
                closed.Add(letter);
        }

        foreach (var letter in closed)
            letters.Remove(letter);
    }

    [Command(MailExtension.Code, MailExtension.GetMail)]
    static void List(Call call) => call.Player.CopyTo(call.Reply, RecordKeys.Mails);

    [Command(MailExtension.Code, MailExtension.OpenMailReward)]
    static void Claim(Call call)
    {
        var letter = call.Player.Rows(RecordKeys.Mails).Get(call.Int("id"));
        if (!IsOpen(letter, call.Now))
            throw Refusal.AlreadyDone;
        Open(call.Player, letter);
        call.Reply.IntDict["id"] = letter.Key;
    }

    [Command(MailExtension.Code, MailExtension.OpenAllMailReward)]
    static void ClaimAll(Call call)
    {
        // The open letters are listed before the first is claimed, as claiming changes the state
        // tested here.
        var letters = call.Player.Rows(RecordKeys.Mails).Where(letter => IsOpen(letter, call.Now)).ToList();
        if (letters.Count == 0)
            throw Refusal.AlreadyDone;
        foreach (var letter in letters)
            Open(call.Player, letter);
    }

    /// <summary>
    /// Does not test the letter itself, so callers must have checked IsOpen, or gifts could be paid
    /// twice.
    /// </summary>
    static void Open(Player player, Row letter)
    {
        letter["se"] = Claimed;
        player.Give(letter.Data.ProtoDict["rd"].ObjArray.Select(gift => new Amount(gift.IntDict["gid"], gift.IntDict["c"])));
    }

    static bool IsOpen(Row letter, DateTimeOffset now) => letter["se"] == Unread && letter.SecondsLeft(now) > 0;
}
