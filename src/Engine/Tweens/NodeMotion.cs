namespace Engine.Tweens;

/// <summary>The ways in which a node's place or scale is tweened from what it was when the tween began.</summary>
enum Way
{
    /// <summary>In a line to the goal.</summary>
    To,

    /// <summary>In a line to the goal, and up and down again in an arc of the given height on the way.</summary>
    Arc,

    /// <summary>By the goal, as an offset.</summary>
    By,

    /// <summary>In dying swings of the goal's size, the given number of them, back to where it began.</summary>
    Swing,
}

/// <summary>
/// Moves a node, in the world or under its parent (where the local position is the shift from its anchored place).
/// </summary>
/// <remarks>
/// It reads and writes the node's place itself and knows the few ways it moves: functions to read and write it and one
/// for the path were generic types over the vector, of their own, and a class for what each function held.
/// </remarks>
public sealed class MoveTween : Tween
{
    readonly Node node;
    readonly bool local;
    readonly Way way;
    readonly Vector3 goal;
    readonly float measure;
    Vector3? start;

    /// <param name="measure">The arc's height, or the number of swings.</param>
    internal MoveTween(Node node, float seconds, bool local, Way way, Vector3 goal, float measure = 0)
        : base(node, seconds) => (this.node, this.local, this.way, this.goal, this.measure) = (node, local, way, goal, measure);

    Vector3 Place
    {
        get => local ? node.LocalPosition : node.Position;
        set
        {
            if (local)
                node.LocalPosition = value;
            else
                node.Position = value;
        }
    }

    /// <summary>Starts from this place, which is shown at once, even during a delay.</summary>
    public MoveTween From(Vector3 place)
    {
        start = Place = place;
        return this;
    }

    private protected override void Begin() => start ??= Place;

    private protected override void Apply(double time)
    {
        var (from, t) = (start.GetValueOrDefault(), Eased(time));
        Place = way switch
        {
            Way.To => Vector3.Lerp(from, goal, t),
            Way.Arc => Vector3.Lerp(from, goal, t) + Vector3.UnitY * (4 * measure * t * (1 - t)),
            Way.By => from + goal * t,
            _ => from + goal * NodeTweens.Wobble(t, measure),
        };
    }
}

/// <summary>Scales a node to a size, or swells it and lets it settle at the size it had.</summary>
/// <remarks>It reads and writes the node's scale itself, as <see cref="MoveTween"/> does its place.</remarks>
public sealed class ScaleTween : Tween
{
    readonly Node node;
    readonly Way way;
    readonly Vector2 goal;
    readonly float swings;
    Vector2? start;

    internal ScaleTween(Node node, float seconds, Way way, Vector2 goal, float swings = 0)
        : base(node, seconds) => (this.node, this.way, this.goal, this.swings) = (node, way, goal, swings);

    /// <summary>Starts from this scale, which is shown at once, even during a delay.</summary>
    public ScaleTween From(Vector2 scale)
    {
        start = node.Scale = scale;
        return this;
    }

    public ScaleTween From(float both) => From(new Vector2(both));

    private protected override void Begin() => start ??= node.Scale;

    private protected override void Apply(double time)
    {
        var (from, t) = (start.GetValueOrDefault(), Eased(time));
        node.Scale = way == Way.To ? Vector2.Lerp(from, goal, t) : from + goal * NodeTweens.Wobble(t, swings);
    }
}

/// <summary>One number of a node that <see cref="NumberTween"/> tweens.</summary>
enum NodeNumber
{
    X,
    Y,
    LocalX,
    LocalY,
    Rotation,
}

/// <summary>Moves a node along one axis, in the world or under its parent, or turns it, to a value.</summary>
/// <remarks>It reads and writes the number itself, as <see cref="MoveTween"/> does the node's place.</remarks>
public sealed class NumberTween : Tween
{
    readonly Node node;
    readonly NodeNumber number;
    readonly float goal;
    float? start;

    internal NumberTween(Node node, float seconds, NodeNumber number, float goal)
        : base(node, seconds) => (this.node, this.number, this.goal) = (node, number, goal);

    float Number
    {
        get => number switch
        {
            NodeNumber.X => node.Position.X,
            NodeNumber.Y => node.Position.Y,
            NodeNumber.LocalX => node.LocalPosition.X,
            NodeNumber.LocalY => node.LocalPosition.Y,
            _ => node.Rotation,
        };
        set
        {
            switch (number)
            {
                case NodeNumber.X:
                    node.Position = node.Position with { X = value };
                    break;
                case NodeNumber.Y:
                    node.Position = node.Position with { Y = value };
                    break;
                case NodeNumber.LocalX:
                    node.LocalPosition = node.LocalPosition with { X = value };
                    break;
                case NodeNumber.LocalY:
                    node.LocalPosition = node.LocalPosition with { Y = value };
                    break;
                default:
                    node.Rotation = value;
                    break;
            }
        }
    }

    /// <summary>Starts from this value, which is shown at once, even during a delay.</summary>
    public NumberTween From(float value)
    {
        start = Number = value;
        return this;
    }

    private protected override void Begin() => start ??= Number;

    private protected override void Apply(double time) => Number = float.Lerp(start.GetValueOrDefault(), goal, Eased(time));
}
