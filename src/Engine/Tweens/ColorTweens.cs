using Engine.Drawing;

namespace Engine.Tweens;

/// <summary>Tweens of opacity and colour.</summary>
public static class ColorTweens
{
    /// <summary>Fades the node and all below it, through its <see cref="TintGroup"/>, which is added if need be.</summary>
    public static ValueTween<float> TweenAlpha(this Node node, float to, float seconds) =>
        node.GetOrAdd<TintGroup>().TweenAlpha(to, seconds);

    public static ValueTween<float> TweenAlpha(this TintGroup group, float to, float seconds) =>
        group.Node.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static ValueTween<float> TweenAlpha(this Visual visual, float to, float seconds) =>
        visual.Node.TweenValue(() => visual.Color.A, alpha => visual.Color = visual.Color.WithAlpha(alpha), to, seconds);

    public static ValueTween<Color> TweenColor(this Visual visual, Color to, float seconds) =>
        new(visual.Node, seconds, () => visual.Color, color => visual.Color = color, (from, t) => Color.Lerp(from, to, t));
}
