using Engine.Collision;
using Game.UI.Clips;

namespace Game.Town.Avatars;

/// <summary>What visitors and avatars share: one figure with a skin for each goods id, and its clips.</summary>
public static class Townsfolk
{
    public const string FigureAddress = "figures/visitor";

    // A clip's name is one of these states followed by a facing.
    public const string Walk = "Walk";
    public const string Idle = "Idle";
    public const string Hello = "Hello";
    public const string Happy = "Happy";
    public const string PartTime = "PTime";
    public const string PartTimeWalk = "PTimeWalk";

    /// <summary>From the feet to the top of a hat, in world units.</summary>
    public const float Height = .62f;

    /// <summary>Where labels and bubbles hang, above a walker's position.</summary>
    public const float Overhead = Lift + Height;

    /// <summary>Walkers go from one tile's bottom corner to the next; this puts their feet in the middle of the road.</summary>
    const float Lift = .13f;

    // By state, then by facing: tables keyed by the pair of both brought a family of types over the pair.
    static readonly PerLaunch ClipNames = new();

    static Dictionary<string, object> Names => (Dictionary<string, object>)(ClipNames.Value ??= new Dictionary<string, object>());

    /// <summary>Joins each pair only once, since walkers turn all the time.</summary>
    public static string ClipName(string state, string facing)
    {
        if (!Names.TryGetValue(state, out var held))
            Names[state] = held = new Dictionary<string, string>();
        var byFacing = (Dictionary<string, string>)held;
        if (!byFacing.TryGetValue(facing, out var name))
            byFacing[facing] = name = state + facing;
        return name;
    }

    /// <summary>A figure in the town that takes the pointer.</summary>
    public static CustomMovieClip BuildBody()
    {
        var body = CustomMovieClip.Build(FigureAddress, Idle);
        body.Figure.MovedTo(0, Lift);
        return body.With(new Collider(.36f, Height) { Offset = new Vector2(0, Lift + Height / 2) });
    }
}
