using System.Net;
using System.Net.Sockets;
using Common.Goods;
using Common.Wire;
using Google.Protobuf;
using Server;
using Server.Storage;

namespace Bench.Figures;

/// <summary>Buying a decoration over the game socket, against <see cref="BareEcho"/>.</summary>
static class Purchase
{
    const int Rounds = 5000;
    const int Flowers = 801000001;
    const int FreeRow = 72;
    const int FreeCol = 17;

    /// <summary>What SQLite puts before each page in its log.</summary>
    const int FrameHeader = 24;

    public static IEnumerable<Result> Measure()
    {
        using var game = Journey.Prepare();
        var server = game.Server;
        var playerId = server.PrepareNewcomer(Journey.Nickname, player => player.Give(GoodsConverter.GOLD, 1_000_000));
        var storeId = server.Run(world => world.Tables["store_def"].Get("goods_id", Flowers)["store_id"]);
        var request = ProtoCmd.Create(StoreExtension.Code, StoreExtension.ACTION_STORE_BUY_DECO, playerId)
            .With("sid", storeId).With("gid", Flowers).With("r", FreeRow).With("c", FreeCol).With("d0", 0).With("lid", 0);
        using var link = LogIn(server, playerId);

        // Like the echo's message, the request is made once, and only the envelope of the answer is read: the timing is
        // the server's, and not the bench's encoding and decoding of whole payloads.
        var written = request.ToByteArray();
        var pages = PagesOfOne(server, () => Ask(link, request), Clear);
        using var echo = new BareEcho(Path.Combine(game.DataFolder, "echo.db"), request.ToByteArray(), pages);

        Func<double>[] rivals = [TimePurchase, () => Timing.Elapsed(echo.Ask)];
        Samples.InTurns(Rounds, rivals);
        var times = Samples.InTurns(Rounds, rivals);
        var (bought, echoed) = (times[0], times[1]);
        var result = Result.Ratio(
            "99th percentile / echo that commits as many pages", bought.Percentile(99), echoed.Percentile(99), "ms", budget: 3);
        yield return result with { Detail = $"{result.Detail}, medians {bought.Median:F2} / {echoed.Median:F2}, {pages} pages" };

        double TimePurchase()
        {
            var milliseconds = Timing.Elapsed(() => Ask(link, written, request));
            Clear();
            return milliseconds;
        }

        // Clears the site for the next one, and reads whatever else the server has to say.
        void Clear()
        {
            server.Edit(playerId, player => player.Rows(RecordKeys.Decorations).Clear());
            Ask(link, ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.PING, playerId));
        }
    }

    /// <summary>
    /// How many pages of the store's log a purchase writes: the most common growth over a few, since the log starts
    /// again now and then once it has been copied into the store.
    /// </summary>
    static int PagesOfOne(LocalServer server, Action purchase, Action clear)
    {
        var log = new FileInfo(server.Run(world => world.Realm.Database.File) + "-wal");
        var grown = Enumerable.Range(0, 21).Select(_ =>
        {
            log.Refresh();
            var before = log.Length;
            purchase();
            log.Refresh();
            var pages = (log.Length - before) / (BareEcho.PageSize + FrameHeader);
            clear();
            return pages;
        });
        return (int)grown.Where(pages => pages > 0).GroupBy(pages => pages).MaxBy(same => same.Count())!.Key;
    }

    static NetworkStream LogIn(LocalServer server, int playerId)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = 10_000 };
        socket.Connect(IPAddress.Loopback, server.GamePort);
        var link = new NetworkStream(socket, ownsSocket: true);
        var (username, session) = ServerLogin.OpenSession(server, playerId);
        foreach (var step in (string[])["b", "c"])
            Ask(link, ProtoCmd.Create("A", step, playerId).With("id", username).With("d0", session));
        return link;
    }

    static void Ask(NetworkStream link, ProtoCmd request) => Ask(link, request.ToByteArray(), request);

    /// <summary>A refused request is never answered under its own code, so it ends in a time-out.</summary>
    static void Ask(NetworkStream link, byte[] written, ProtoCmd request)
    {
        link.Write(written);
        var header = new byte[Frame.BuffOffset];
        byte[] body;
        do
        {
            link.ReadExactly(header);
            link.ReadExactly(body = new byte[Frame.BodyLength(header)]);
        }
        while (!Answers(body, request));
    }

    /// <summary>Whether the envelope is the answer to the request, read no further than its codes.</summary>
    static bool Answers(byte[] envelope, ProtoCmd request)
    {
        var input = new CodedInputStream(envelope);
        var (extension, action) = ("", "");
        for (var read = 0; read < 2 && input.ReadTag() is var tag and not 0;)
        {
            switch (WireFormat.GetTagFieldNumber(tag))
            {
                case ProtoCmd.ExtensionFieldNumber:
                    (extension, read) = (input.ReadString(), read + 1);
                    break;
                case ProtoCmd.ActionFieldNumber:
                    (action, read) = (input.ReadString(), read + 1);
                    break;
                default:
                    input.SkipLastField();
                    break;
            }
        }

        return extension == request.Extension && action == request.Action;
    }
}
