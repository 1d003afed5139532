/*
 * Shows the cheering as a bar, a percentage and one of three glows. The maximum is set first;
 * SetValue then redraws the bar, picks the glow and reports the percentage to onPercent, which
 * drives the fever boards.
 */
namespace Game.Battle.Tower;

/// <summary>The cheer bar: how full it is, and a glow that climbs three levels and stays at the last one reached.</summary>
public sealed class TowerPower : Component
{
    public Action<float>? onPercent;
    public required Label txtNumber;
    public required Slider imgBar;
    public required Node[] effectLayers;
    public float effect1 = 30;
    public float effect2 = 60;
    public float effect3 = 90;

    float max = 100;

    public void Setting(float value, float maximum)
    {
        max = maximum;
        SetValue(value);
    }

    public void SetMax(float maximum) => max = maximum;

    public void UpdateValue(float value) => SetValue(value);

    public void SetValue(float value)
    {
        imgBar.Max = 1;
        imgBar.Value = Math.Clamp(value / max, 0, 1);
        // Unlike the bar this is not clamped: 120 of 100 fills the bar but reads 120%.
        var percent = value / max * 100;
        txtNumber.Text = $"{(int)percent}%";
        UpdateLayer(percent);
        onPercent?.Invoke(percent);
    }

    public void UpdateLayer(float percent)
    {
        // Tested from the top, since 64 also passes the lowest limit. Falling from 64 to 40 goes
        // back to glow 1, and 20 then leaves it lit.
        if (percent >= effect3)
            SwitchLayer(3);
        else if (percent >= effect2)
            SwitchLayer(2);
        else if (percent >= effect1)
            SwitchLayer(1);
    }

    public void SwitchLayer(int n)
    {
        if (n is < 1 or > 3)
            return;
        foreach (var (i, layer) in effectLayers.Index())
            layer.Active = i == n - 1;
    }

    public void PlayTouchEffect(Vector3 position)
    {
        var spark = Ui.Icon("ui/star", 34).Named("Cheer");
        // The bar is not under the stage, so the layer is searched from the scene's root.
        spark.Node.SetParent(Node.Scene!.Root.FindBelow<TowerLayerController>(includeInactive: true)!.GetLayer(TowerLayerController.ELayer.Pointer));
        spark.Node.Position = position;
        spark.Node.TweenScale(0, .4f).From(1.4f);
        After(.4f, spark.Node.Destroy);
    }
}
