namespace Game.UI.Display;

/// <summary>Gives one colour to all that is drawn on and below its node.</summary>
public sealed class UIColorGroup : Component
{
    public Node[] ignoreObject = [];

    public void SetColor(Color color)
    {
        foreach (var visual in Node.FindAllBelow<Visual>().Where(visual => !ignoreObject.Contains(visual.Node)))
            visual.Color = color;
    }
}
