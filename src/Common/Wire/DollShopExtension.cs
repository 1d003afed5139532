namespace Common.Wire;

/// <summary>The doll shop's commands, and the payload keys that they share.</summary>
public static class DollShopExtension
{
    public const string Code = "Y";

    public const string Enter = "a";
    public const string Editor = "b";
    public const string RequestResult = "c";
    public const string Reset = "d";
    public const string Done = "e";
    public const string Get = "f";
    public const string Exchange = "g";

    /// <summary>The first aquarium kind; the shop's tabs count on from it.</summary>
    public const int FirstAquarium = 101000001;

    public const int Cells = 5;

    /// <summary>The most fish that one cell of the shop holds.</summary>
    public const int MostInCell = 5;
}
