namespace Common.Wire;

/// <summary>The fish quiz show's commands.</summary>
public static class FishShowExtension
{
    public const string Code = "A2";
}
