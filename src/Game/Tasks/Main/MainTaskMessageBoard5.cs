/*
 * Shows the face of the model's goods id on a button that works once per press. Build wires the
 * parts, OnInitialize binds the portrait, and OnStart forwards a click to the model's OnClick.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>The character's portrait on a gift, which the player taps to claim the reward.</summary>
public sealed class MainTaskMessageBoard5 : View<MainTaskMsgViewModel5>
{
    static readonly TextId Claim = new(4400);

    public required Image npcImage { get; init; }

    public required Button btnClick { get; init; }

    public static Node Build()
    {
        var portrait = MainTaskPortrait.Build(out var face, 72);
        var button = Ui.Button(Ui.Row(portrait, Ui.Icon("ui/gift", 44), Ui.Label(Claim, TextStyle.Outlined)).Gap(10), Tone.Confirm)
            .Named("ClaimBoard");
        return Ui.Row(Ui.Spacer(), button, Ui.Spacer()).Named("Message5")
            .Add(new MainTaskMessageBoard5 { npcImage = face, btnClick = button }).Node;
    }

    /// <summary>
    /// Without the fallback an id below 1000000 is looked up as it stands, not swapped for the
    /// keeper's.
    /// </summary>
    protected override void OnInitialize() =>
        Bind(model => model.NpcGoodsId, goodsId => npcImage.Sprite = MainTaskPortrait.Of(goodsId, fallback: false));

    protected override void OnStart() => btnClick.Clicked += () =>
    {
        Model.OnClick?.Invoke();
        // Switches off even when OnClick is null; nothing here turns it on again.
        btnClick.Interactable = false;
    };
}
