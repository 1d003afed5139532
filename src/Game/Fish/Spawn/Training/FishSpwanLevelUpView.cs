namespace Game.Fish.Spawn.Training;

/// <summary>The level, the experience bar and the growth items of the fish under training.</summary>
public sealed class FishSpwanLevelUpView : Component
{
    static readonly TextId HoldToFeed = new(3817);

    /// <summary>Runs when the view goes out of sight, to finish a feed that is still growing.</summary>
    public Action? onCallback;

    public required SpawnGrowthButton[] btnButton { get; init; }
    public required Label txtLevel { get; init; }
    public required Slider expSlider { get; init; }
    public required Label txtExp { get; init; }

    public static FishSpwanLevelUpView Build()
    {
        var level = Ui.Label("", TextStyle.Heading).Named("Level");
        var exp = Ui.Label("", TextStyle.SmallOutlined).Named("Exp");
        var bar = Ui.Gauge(Tone.Sea, exp).Named("ExpBar").Height(30).Grow();
        SpawnGrowthButton[] buttons = [.. Enum.GetValues<SpawnGrowthButton.Growth>().Select(SpawnGrowthButton.Build)];
        var items = Ui.Row(buttons.Select(button => button.Node)).Gap(Theme.WideGap).Centered();
        var page = Ui.Column(Ui.Row(Ui.Label("LV.", TextStyle.Caption), level, bar).Gap(Theme.Gap),
            items, Ui.Label(HoldToFeed, TextStyle.Caption)).Gap(Theme.Gap);
        return page.Named("LevelUp").Add(new FishSpwanLevelUpView { btnButton = buttons, txtLevel = level, expSlider = bar, txtExp = exp });
    }

    public void SetFishRecordId(int id)
    {
        foreach (var button in btnButton)
            button.FishRecordId = id;
    }

    protected override void OnDisable() => onCallback?.Invoke();
}
