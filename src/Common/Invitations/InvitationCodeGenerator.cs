namespace Common.Invitations;

/// <summary>
/// Turns player ids into invitation codes and back. A code is a check character followed by the id's digits in base 33,
/// each position using its own rotation of the alphabet.
/// </summary>
public sealed class InvitationCodeGenerator(IReadOnlyList<int> shiftRule, int checkPosition)
{
    /// <summary>The alphabet. It has no I, O or 0, which are easily misread.</summary>
    public const string HashCode = "K7WD2QXM9BTF4ZRH1NCV6YGS8LAP3UEJ5";

    /// <summary>The position, counted from the end, whose digit the check character repeats.</summary>
    public const int PasswordAddress = 0;

    /// <summary>One rotation for each position, counted from the end.</summary>
    public static readonly IReadOnlyList<int> ShiftRule = [5, 19, 2, 27, 11, 30, 8, 14];

    public InvitationCodeGenerator()
        : this(ShiftRule, PasswordAddress)
    {
    }

    int Last => shiftRule.Count - 1;

    public string Hash(int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        var code = new char[shiftRule.Count];
        var checkDigit = 0;
        for (var position = 0; position < Last; position++)
        {
            (id, var digit) = Math.DivRem(id, HashCode.Length);
            code[Last - position] = Character(position, digit);
            if (position == checkPosition)
                checkDigit = digit;
        }

        code[0] = Character(Last, checkDigit);
        return new string(code);
    }

    /// <summary>Tests the length and the check character, ignoring case.</summary>
    public bool Verify(string? code, int length)
    {
        if (string.IsNullOrEmpty(code) || code.Length != length)
            return false;

        code = code.ToUpperInvariant();
        var checkDigit = checkPosition > length - 2 ? 0 : Digit(checkPosition, code[^(checkPosition + 1)]);
        return checkDigit >= 0 && code[0] == Character(Last, checkDigit);
    }

    /// <summary>The id behind an upper-case code, or -1 when the code names none.</summary>
    public int UnHash(string? code)
    {
        if (string.IsNullOrEmpty(code) || code.Length > shiftRule.Count)
            return -1;

        long id = 0;
        for (var position = code.Length - 2; position >= 0; position--)
        {
            var digit = Digit(position, code[^(position + 1)]);
            id = id * HashCode.Length + digit;
            if (digit < 0 || id > int.MaxValue)
                return -1;
        }

        return (int)id;
    }

    /// <summary>Writes one line for each position, listing its characters in digit order.</summary>
    public void PrintInfo(Action<string> writeLine)
    {
        for (var position = 0; position <= Last; position++)
            writeLine($"{position}  {string.Concat(HashCode.Select((_, digit) => $"{Character(position, digit)}  "))}");
    }

    char Character(int position, int digit) => HashCode[(shiftRule[position] + digit) % HashCode.Length];

    int Digit(int position, char character)
    {
        var index = HashCode.IndexOf(character);
        return index < 0 ? -1 : (index - shiftRule[position] % HashCode.Length + HashCode.Length) % HashCode.Length;
    }
}
