namespace Game.Framework.Utilities;

/// <summary>Which way a figure on the isometric map faces.</summary>
public static class CustomMath
{
    public const int Right = 0;
    public const int Left = 1;
    public const string L = "L";
    public const string BL = "BL";
    public const string R = "R";
    public const string BR = "BR";
    public const int OffsetDegree = 15;

    public static int GetFacing(Vector3 start, Vector3 end) => Heading(start, end) is > 315 or (> 0 and <= 45) ? Left : Right;

    /// <summary>One of four facings, or with <paramref name="two"/> one of the two that show the figure's front.</summary>
    public static string GetIsometricFacing(Vector3 start, Vector3 end, bool two)
    {
        var facing = (Heading(start, end) - OffsetDegree) switch
        {
            > 0 and <= 90 => BR,
            > 90 and <= 180 => BL,
            > 180 and <= 270 => L,
            _ => R,
        };
        return FilterFacing(facing, two);
    }

    public static string FilterFacing(string facing, bool two) => facing switch
    {
        BR when two => R,
        BL when two => L,
        _ => facing,
    };

    public static string InverseFacing(string facing) => facing is BR or R ? L : R;

    static float Heading(Vector3 start, Vector3 end)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X));
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
