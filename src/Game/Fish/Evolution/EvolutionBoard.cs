/*
 * Holds a fish figure on a backdrop, under a caption. Attach places a cloned figure on the dummy
 * node and Detach removes what the dummy holds.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Evolution;

/// <summary>One side of the evolution preview, on which a fish swims.</summary>
public sealed class EvolutionBoard : Component
{
    const float FigureScale = 2;

    public required Node dummy { get; init; }

    public static EvolutionBoard Build(string name, TextId caption, string backdrop)
    {
        var dummy = new Node("Dummy").Size(200);
        var board = Ui.Stack(Ui.Backdrop(backdrop), dummy).Size(320, 250);
        return Ui.Column(Ui.Label(caption, TextStyle.Heading), board).Gap(8).Named(name).Add(new EvolutionBoard { dummy = dummy });
    }

    public void Attach(int goodsId)
    {
        // The figure is parented first, so the position set below is relative to the dummy.
        // Figures already there stay until Detach.
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        figure.SetParent(dummy);
        figure.Scale = new Vector2(FigureScale);
        figure.LocalPosition = Vector3.Zero;
    }

    public void Detach() => dummy.DestroyChildren();
}
