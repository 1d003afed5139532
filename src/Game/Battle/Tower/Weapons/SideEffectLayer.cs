namespace Game.Battle.Tower.Weapons;

/// <summary>The layers of a fish or a visitor that its figure and the marks of its side effects are put on.</summary>
public sealed class SideEffectLayer : Component
{
    public enum ELayer
    {
        Bottom,
        Mid,
        Top,
    }

    public required Node[] layers;

    public static SideEffectLayer Build(Node owner)
    {
        var layers = Enum.GetValues<ELayer>().Select(layer => new Node($"{layer}").Size(0)).ToArray();
        foreach (var layer in layers)
            layer.SetParent(owner);
        return owner.Add(new SideEffectLayer { layers = layers });
    }

    public void Attach(ELayer layer, Node node)
    {
        node.SetParent(layers[(int)layer]);
        node.Scale = Vector2.One;
        node.LocalPosition = Vector3.Zero;
    }

    public void Detach(Node node) => node.SetParent(null);
}
