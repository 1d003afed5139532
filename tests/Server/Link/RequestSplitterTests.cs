/*
 * Feeds RequestSplitter raw bytes and checks which messages come out and what is rejected. Bytes
 * go in through Add, then Next is called until it gives null, because one read may finish several
 * messages or none.
 */
using Google.Protobuf;
using Server.Link;

namespace Server.Tests.Link;

public class RequestSplitterTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(10_000)]
    public void Messages_come_out_whole_however_the_stream_is_cut(int readSize)
    {
        // Text with control characters, a quote and a NUL, and a long list of ids, check that
        // content is not taken for a boundary.
        ProtoCmd[] sent =
        [
            ProtoCmd.Create("C", "b", 300),
            ProtoCmd.Create("A", "b", -1).With("id", "\n\u0001C\u0012\u0001b\"\0"),
            ProtoCmd.Create("C", "a18", 0).WithIds(Enumerable.Range(0, 500)),
            new() { Extension = "C", Action = "b", NinId = 10 },
            ProtoCmd.Create("C", "b", 34),
        ];
        var splitter = new RequestSplitter();
        var received = new List<ProtoCmd>();

        foreach (var read in sent.SelectMany(message => message.ToByteArray()).Chunk(readSize))
        {
            splitter.Add(read);
            while (splitter.Next() is { } message)
                received.Add(message);
        }

        Assert.Equal(sent, received);
    }

    [Theory]
    [InlineData("0A0143 2A00")]
    [InlineData("0A0143 22FFFFFF7F")]
    [InlineData("0A0143 22FFFFFFFFFFFFFFFFFF01")]
    [InlineData("18 FFFFFFFFFFFFFFFFFFFFFF")]
    [InlineData("0A0143 22023205")]
    public void Anything_else_is_rejected(string hex)
    {
        var splitter = new RequestSplitter();
        // Add must take the bad bytes without complaint; only Next may throw.
        splitter.Add(Convert.FromHexString(hex.Replace(" ", "")));

        Assert.Throws<InvalidDataException>(splitter.Next);
    }
}
