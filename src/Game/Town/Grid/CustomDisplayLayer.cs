using Game.Data.Buildings;

namespace Game.Town.Grid;

/// <summary>Shows the ground of one floor, and in the edit mode the hints of where an object may stand.</summary>
public sealed class CustomDisplayLayer : Component
{
    /// <summary>One view for each floor.</summary>
    public required Node[] layers { get; init; }

    /// <summary>Outdoors, then indoors on each floor.</summary>
    public required Node[] tips { get; init; }

    public void Show(int layer) => layers[layer].Active = true;

    public void HideLayer() => Array.ForEach(layers, layer => layer.Active = false);

    /// <param name="id">A <see cref="BuildDef.EArea"/>.</param>
    public void ShowTip(int id)
    {
        var area = (BuildDef.EArea)id;
        if (area is BuildDef.EArea.Outside or BuildDef.EArea.Both)
            tips[0].Active = true;
        if (area is BuildDef.EArea.Inside)
            tips[1].Active = true;
        if (area is BuildDef.EArea.Both)
            tips[CustomTileManager.Instance.CurrentLayerId + 1].Active = true;
    }

    public void HideTip() => Array.ForEach(tips, tip => tip.Active = false);

    protected override void OnCreate() => HideLayer();
}
