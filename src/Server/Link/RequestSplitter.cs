using Google.Protobuf;

namespace Server.Link;

/// <summary>
/// Cuts the client's stream into messages. They carry no length, but each is an envelope whose last field is its
/// payload, so walking the top-level fields finds the ends.
/// </summary>
sealed class RequestSplitter
{
    public const int MaxLength = 1024 * 1024;

    const byte ExtensionTag = 0x0A;
    const byte ActionTag = 0x12;
    const byte PlayerTag = 0x18;
    const byte PayloadTag = 0x22;
    const int MaxVarintLength = 10;

    readonly List<byte> pending = [];

    // How far into the pending bytes whole fields have been walked.
    int walked;

    public void Add(ReadOnlySpan<byte> received) => pending.AddRange(received);

    /// <summary>The next whole message, or null until more has arrived.</summary>
    /// <exception cref="InvalidDataException">The stream is not a run of envelopes.</exception>
    public ProtoCmd? Next()
    {
        while (walked < pending.Count)
        {
            var tag = pending[walked];
            if (tag is not (ExtensionTag or ActionTag or PlayerTag or PayloadTag))
                throw new InvalidDataException($"Unexpected tag {tag:X2}.");
            if (tag == ExtensionTag && walked > 0)
                return Cut();
            if (EndOfField(tag) is not { } end)
                return null;

            walked = end;
            if (tag == PayloadTag)
                return Cut();
        }

        return null;
    }

    int? EndOfField(byte tag)
    {
        var at = walked + 1;
        if (ReadVarint(ref at) is not { } value)
            return null;

        var length = tag == PlayerTag ? 0 : value;
        if (length > MaxLength || at + (int)length > MaxLength)
            throw new InvalidDataException("Oversize message.");
        return at + (int)length <= pending.Count ? at + (int)length : null;
    }

    ulong? ReadVarint(ref int at)
    {
        ulong value = 0;
        for (var index = 0; index < MaxVarintLength; index++)
        {
            if (at == pending.Count)
                return null;

            var next = pending[at++];
            value |= (ulong)(next & 0x7F) << (7 * index);
            if (next < 0x80)
                return value;
        }

        throw new InvalidDataException("Overlong number.");
    }

    ProtoCmd Cut()
    {
        byte[] message = [.. pending[..walked]];
        pending.RemoveRange(0, walked);
        walked = 0;
        try
        {
            return ProtoCmd.Parser.ParseFrom(message);
        }
        catch (InvalidProtocolBufferException error)
        {
            throw new InvalidDataException("Malformed message.", error);
        }
    }
}
