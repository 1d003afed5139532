using Game.UI.Display;

namespace Game.Battle.Turntable.Tiles;

/// <summary>The marks over a tile; mark 0 is that of a sealed or skipped tile.</summary>
public sealed class CompassTileStatusController : Component
{
    public required UIImageSwitch attributeImg;
    public required Node[] effects;

    public void Show(int index)
    {
        effects[index].Active = true;
        attributeImg.Show(index);
    }

    public void Hide(int index)
    {
        effects[index].Active = false;
        attributeImg.Hide(index);
    }

    protected override void OnStart()
    {
        foreach (var effect in effects)
            effect.Active = false;
    }
}
