/*
 * Reads the JSON of one part's motion into a track per channel, then samples those tracks at a
 * share to give a pose, which becomes a matrix about the part's pivot.
 */
using System.Text.Json;
using Engine.Tweens;

namespace Engine.Figures;

/// <summary>How a part stands, relative to how it is drawn in the SVG.</summary>
readonly record struct PartPose(Vector2 Offset, float Degrees, Vector2 Scale, float Alpha)
{
    public static readonly PartPose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>
    /// Scale applies first and the offset last, so the offset is neither scaled nor turned, and it
    /// alone moves the pivot.
    /// </summary>
    public Matrix3x2 Around(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}

/// <summary>What one part does during one clip.</summary>
sealed class PartMotion
{
    readonly Track? x, y, rotate, scale, scaleX, scaleY, alpha;

    public PartMotion(JsonElement json)
    {
        // Read before the loop, so it reaches every track wherever "ease" stands in the object.
        var ease = json.TryGetProperty("ease", out var name) ? Enum.Parse<Ease>(name.ToString()) : Ease.InOutSine;
        foreach (var channel in json.EnumerateObject())
        {
            if (channel.Name == "ease")
                continue;
            var track = Track.Parse(channel.Value, ease);
            // A channel named twice keeps its last track.
            _ = channel.Name switch
            {
                "x" => x = track,
                "y" => y = track,
                "rotate" => rotate = track,
                "scale" => scale = track,
                "scaleX" => scaleX = track,
                "scaleY" => scaleY = track,
                "alpha" => alpha = track,
                _ => throw new FormatException($"'{channel.Name}' is not a channel."),
            };
        }
    }

    /// <summary>
    /// A channel without a track gives its value in Rest. A scale of 2 with a scaleX of 0.5 gives
    /// (1, 2).
    /// </summary>
    public PartPose At(float share) => new(
        new Vector2(x?.At(share) ?? 0, y?.At(share) ?? 0),
        rotate?.At(share) ?? 0,
        new Vector2(scaleX?.At(share) ?? 1, scaleY?.At(share) ?? 1) * (scale?.At(share) ?? 1),
        alpha?.At(share) ?? 1);
}
