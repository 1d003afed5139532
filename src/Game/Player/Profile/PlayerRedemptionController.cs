using Game.User.Registries;

namespace Game.User.Profile;

/// <summary>Masks the hunt's code for the poster and lets visitors give its hidden letters away.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerRedemptionController)]
public sealed class PlayerRedemptionController(Player player) : PlayerController(player)
{
    public PlayerRedemptionCode Record => field ??= Player.Get<PlayerRedemptionCode>();

    const char Mask = '*';

    /// <summary>Counted back from the last letter.</summary>
    static ReadOnlySpan<int> MaskOffsets => [0, 3];

    public bool Empty() => Record.List.Count == 0;

    public PlayerRedemptionCodeDef Get() => Record.List[0];

    public bool Active() => !Empty() && Get().Active;

    public string GetReallyCode() => Get().Code;

    public string GetCode()
    {
        var letters = GetReallyCode().ToCharArray();
        foreach (var index in MaskedIndexes())
            letters[index] = Mask;
        return new string(letters);
    }

    /// <summary>One of the hidden letters; empty when the code is.</summary>
    public string GetWordByRandom() =>
        MaskedIndexes() is { Count: > 0 } indexes ? GetReallyCode().Substring(Rng.Pick(indexes), 1) : "";

    List<int> MaskedIndexes()
    {
        var last = GetReallyCode().Length - 1;
        List<int> indexes = [];
        foreach (var offset in MaskOffsets)
        {
            if (last - offset >= 0)
                indexes.Add(last - offset);
        }

        return indexes;
    }
}
