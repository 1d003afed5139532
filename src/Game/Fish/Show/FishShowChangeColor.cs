/*
 * Sets the fish's colour once, at start, so a later change to that colour stays; without a FishMc
 * nothing happens.
 */
using Game.Fish.Aquarium.Actors;

namespace Game.Fish.Show;

/// <summary>Turns its fish into a black shape.</summary>
public sealed class FishShowChangeColor : Component
{
    public static readonly Color Black = new(0, 0, 0, 1);

    public Color color { get; init; } = Black;

    protected override void OnStart()
    {
        if (Node.Find<FishMc>() is { } fishMc)
            fishMc.Mc.Color = color;
    }
}
