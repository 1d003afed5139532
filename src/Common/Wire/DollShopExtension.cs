namespace Common.Wire;

/// <summary>The doll shop's commands.</summary>
public static class DollShopExtension
{
    public const string Code = "Y";

    public const string Enter = "a";
}
