using Engine.Figures;

namespace Game.UI.Clips;

/// <summary>The clip of a figure in the interface, which is on the same node.</summary>
public sealed class CustomUIMovieClip : MovieClip
{
    public override Figure Figure => field ??= Node.Get<Figure>();

    /// <summary>A figure that fills its box.</summary>
    public static CustomUIMovieClip Build(string address, string? loop = null) =>
        new Node("Figure").With(new Figure(address, loop) { FitsBox = true }).Add(new CustomUIMovieClip());

    /// <summary>Takes the current animation back to its first pose.</summary>
    public void SetToSetupPose()
    {
        if (Figure is { IsLooping: true, CurrentClip: { } looping })
            Figure.Play(looping, loop: true);
        else
            Figure.Rest();
    }

    public void SetFlipX(bool value) => Figure.FlipX = value;
}
