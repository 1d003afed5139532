using static Common.Wire.ChatCodes;

namespace Server.Social.Chat;

/// <summary>
/// The neighbours in the chat. One greets a channel now and then when someone joins it, and one answers a player who
/// has spoken there; in a guild's channel only the guild's own neighbours speak. Each speaks their own language.
/// </summary>
sealed class Chatter : IDisposable
{
    const int Greeting = 0;
    const int Reply = 1;

    // Worked out where they are read: fields would be set by a static constructor that runs for nothing else.
    static TimeSpan GreetingDelay => TimeSpan.FromSeconds(5);
    static TimeSpan GreetingPause => TimeSpan.FromMinutes(3);
    static TimeSpan ReplyDelay => TimeSpan.FromSeconds(4);
    static TimeSpan ReplyPause => TimeSpan.FromSeconds(30);

    // The server's clock may be a game's stepped one, whose timers would keep real time, so a loop looks at it instead.
    static TimeSpan Look => TimeSpan.FromMilliseconds(200);

    readonly Realm realm;
    readonly ChatRoom room;
    readonly Items<Line> due = new();

    // The latest line arranged for each channel and kind, by the key of both.
    readonly ByName<Line> lastSaid = new();
    readonly CancellationTokenSource stop = new();

    // Stopped while no line is due, and started again as the first is arranged.
    readonly PeriodicTimer looks = new(Timeout.InfiniteTimeSpan);

    public Chatter(Realm realm, ChatRoom room)
    {
        (this.realm, this.room) = (realm, room);
        _ = Task.Run(Run);
    }

    DateTimeOffset Now => realm.Options.Clock.GetUtcNow();

    public void Greet(string code, int channelId) => Later(code, channelId, Greeting, GreetingDelay, GreetingPause);

    public void Answer(string code, int channelId, ChatClient client) => Later(code, channelId, Reply, ReplyDelay, ReplyPause);

    public void Dispose()
    {
        stop.Cancel();
        lock (due)
            looks.Dispose();
    }

    void Later(string code, int channelId, int kind, TimeSpan delay, TimeSpan pause)
    {
        lock (due)
        {
            var now = Now;
            var key = $"{kind} {channelId} {code}";
            if (lastSaid.TryGetValue(key, out var said) && now - said.Arranged < pause)
                return;
            var line = new Line(now, now + delay, code, channelId, kind);
            lastSaid[key] = line;
            due.Add(line);
            if (due.Count == 1 && !stop.IsCancellationRequested)
                looks.Period = Look;
        }
    }

    async Task Run()
    {
        // While a line waits to be said, the loop looks five times a second without making garbage: one timer serves
        // every look, and the lines that are due are moved to a list that it keeps. While none waits the timer is
        // stopped, so a server at rest is not woken five times a second for nothing.
        Items<Line> ripe = new();
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await looks.WaitForNextTickAsync(stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            lock (due)
            {
                var now = Now;
                var kept = 0;
                for (var index = 0; index < due.Count; index++)
                {
                    if (due[index].Due <= now)
                        ripe.Add(due[index]);
                    else
                        due[kept++] = due[index];
                }
                due.RemoveRange(kept, due.Count - kept);

                // A line arranged after this finds none waiting and starts the timer again.
                if (due.Count == 0 && !stop.IsCancellationRequested)
                    looks.Period = Timeout.InfiniteTimeSpan;
            }
            foreach (var line in ripe)
            {
                try
                {
                    if (Spoken(line.Code, line.ChannelId, line.Kind) is { } message)
                        await room.Post(line.Code, line.ChannelId, message);
                }
                catch (Exception error)
                {
                    realm.Log.LogError(error, "A neighbour could not speak in the chat.");
                }
            }
            ripe.Clear();
        }
    }

    /// <summary>A line of one of the neighbours who may speak there, or nothing when none may.</summary>
    /// <remarks>The line is carried out of the transaction by hand, as the room's answers are.</remarks>
    ChatProtoObj? Spoken(string code, int channelId, int kind)
    {
        ChatProtoObj? spoken = null;
        realm.Run(world =>
        {
            var speakers = new List<TableRow>();
            foreach (var neighbour in world.Tables["neighbours"])
            {
                if (code == WorldChannel || world.Player(neighbour.Id).Profile["guid"] == channelId)
                    speakers.Add(neighbour);
            }

            var lines = new List<TableRow>();
            foreach (var line in world.Tables["chat_lines"])
            {
                if (line["kind"] == kind)
                    lines.Add(line);
            }

            if (speakers.Count == 0 || lines.Count == 0)
                return;

            var plan = speakers[world.Random.Next(speakers.Count)];
            var speaker = world.Player(plan.Id);
            var text = lines[world.Random.Next(lines.Count)].Text($"text_{plan.Text("language")}");
            spoken = ChatRoom.From($"neighbour{speaker.Id}", speaker.Nickname, speaker.Profile["at"], speaker.Id, text, TextMessage);
        });
        return spoken;
    }

    /// <summary>A line that a neighbour is to say in a channel: when it was arranged, and when it is due.</summary>
    sealed class Line(DateTimeOffset arranged, DateTimeOffset due, string code, int channelId, int kind)
    {
        public DateTimeOffset Arranged { get; } = arranged;

        public DateTimeOffset Due { get; } = due;

        public string Code { get; } = code;

        public int ChannelId { get; } = channelId;

        public int Kind { get; } = kind;
    }
}
