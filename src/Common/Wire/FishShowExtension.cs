namespace Common.Wire;

/// <summary>The fish quiz show's commands.</summary>
public static class FishShowExtension
{
    public const string Code = "A2";

    public const string Enter = "a";
    public const string Pick = "b";
    public const string Result = "c";
}
