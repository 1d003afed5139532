using Game.Data.Buildings;

namespace Game.Town.Grid;

/// <summary>Shows the ground of one floor, and in the edit mode the hints of where an object may stand.</summary>
public sealed class CustomDisplayLayer : Component
{
    /// <summary>One view for each floor.</summary>
    public required Node[] layers { get; init; }

    /// <summary>Outdoors, then indoors on each floor.</summary>
    public required Node[] tips { get; init; }

    /// <summary>How long the floor that comes into view takes to fade in.</summary>
    const float SwitchSeconds = .25f;

    int shown = -1;

    public void Show(int layer) => layers[layer].Active = true;

    /// <summary>Fades in the floor that was just shown, when it is another than before.</summary>
    public void SwitchLayer()
    {
        var layer = -1;
        for (var i = 0; i < layers.Length && layer < 0; i++)
        {
            if (layers[i].Active)
                layer = i;
        }
        if (layer == shown)
            return;

        // The town's first picture should not fade in.
        if (shown >= 0)
        {
            var tint = layers[layer].GetOrAdd<TintGroup>();
            layers[layer].KillTweens();
            tint.Alpha = 0;
            tint.TweenAlpha(1, SwitchSeconds);
        }

        shown = layer;
    }

    public void HideLayer() => HideAll(layers);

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

    public void HideTip() => HideAll(tips);

    static void HideAll(Node[] nodes)
    {
        foreach (var node in nodes)
            node.Active = false;
    }

    protected override void OnCreate() => HideLayer();
}
