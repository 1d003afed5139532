using Engine.Figures;

namespace Game.UI.Clips;

/// <summary>The clip of a character or building of the town. It plays the first of its figures and mirrors them all.</summary>
public sealed class CustomMovieClip : MovieClip
{
    const string EntityName = "Entity";

    /// <summary>Left empty, it takes the figure of the child "Entity".</summary>
    public List<Figure> list = [];

    public override Figure Figure => IsEmpty() ? throw new InvalidOperationException($"{Node.Path} has no figure.") : list[0];

    public static CustomMovieClip Build(string address, string? loop = null) =>
        new Node("Clip", new Node(EntityName).With(new Figure(address, loop))).Add(new CustomMovieClip());

    public override bool IsEmpty()
    {
        if (list.Count == 0 && Node.FindChild(EntityName)?.Find<Figure>() is { } figure)
            list.Add(figure);
        return list.Count == 0;
    }

    public void Play() => Figure.Frozen = false;

    public void Stop() => Figure.Frozen = true;

    public string GetCurrentStateName() => Figure.CurrentClip ?? "";

    public bool IsActive() => Node.Active;

    public void VisibleEntity(bool value) => (Node.FindChild(EntityName) ?? Figure.Node).Active = value;

    /// <summary>A negative value mirrors.</summary>
    public void SetScaleX(float value)
    {
        Figure.FlipX = value < 0;
        foreach (var figure in list)
            figure.FlipX = value < 0;
    }

    public float GetScaleX() => Figure.FlipX ? -1 : 1;

    public void SetTimeScale(float value) => Figure.TimeScale = value;
}
