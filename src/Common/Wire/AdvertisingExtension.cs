namespace Common.Wire;

/// <summary>The commands of rewarded adverts.</summary>
public static class AdvertisingExtension
{
    public const string Code = "A7";
}
