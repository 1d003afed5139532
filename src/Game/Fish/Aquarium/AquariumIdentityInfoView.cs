using Game.UI.Slots;

namespace Game.Fish.Aquarium;

/// <summary>Who a fish is, on its panel: its card, its name, and how far it is through its level.</summary>
public sealed class AquariumIdentityInfoView : Component
{
    public required Label TxtNickname { get; init; }
    public required Slider Slider { get; init; }
    public required Label TxtExp { get; init; }
    public required FishInfoSlot FishInfoSlot { get; init; }

    public static AquariumIdentityInfoView Build()
    {
        var slot = FishInfoSlot.Build();
        slot.Node.Scale = new Vector2(.72f);
        var name = Ui.Label("", TextStyle.Heading with { Wraps = true }).Named("Name");
        var exp = Ui.Label("", TextStyle.Caption).Named("Exp");
        var gauge = Ui.Gauge(Tone.Violet).Named("ExpGauge").Height(14);
        var identity = Ui.Row(slot.Node, Ui.Column(name, exp, gauge).Gap(6).Grow()).Gap(10).Named("Identity");
        return identity.Add(new AquariumIdentityInfoView { TxtNickname = name, Slider = gauge, TxtExp = exp, FishInfoSlot = slot });
    }
}
