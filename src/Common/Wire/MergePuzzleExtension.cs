namespace Common.Wire;

/// <summary>The merge board's commands.</summary>
public static class MergePuzzleExtension
{
    public const string Code = "B8";
}
