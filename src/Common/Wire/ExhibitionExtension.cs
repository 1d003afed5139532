namespace Common.Wire;

/// <summary>The exhibition workshop's commands.</summary>
public static class ExhibitionExtension
{
    public const string Code = "A3";
}
