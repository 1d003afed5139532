namespace Game.Trade.Shop.HeroPickUp;

/// <summary>Leads to the hero pick-up.</summary>
public sealed class BtnOpenHeroPickUp : Component
{
    public required Button btn { get; init; }

    /// <summary>The button, or none in a game without the pick-up.</summary>
    public static Node? Build()
    {
        if (!Scenes.Exists(nameof(EScene.PickHeroUpScene)))
            return null;
        var button = Ui.Button(Ui.Row(Ui.Icon("ui/star", 28), Ui.Label(new TextId(5238), TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("HeroPickUp");
        button.Clicked += PickHeroUpMain.Open;
        return button.Node.With(new BtnOpenHeroPickUp { btn = button });
    }
}
