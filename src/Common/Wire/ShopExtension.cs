namespace Common.Wire;

/// <summary>The shop's commands.</summary>
public static class ShopExtension
{
    public const string Code = "Z";

    public const string PickHeroUpOpen = "m";
}
