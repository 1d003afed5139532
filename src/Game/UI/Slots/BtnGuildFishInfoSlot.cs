/*
 * Puts a fish card above a button that moves the fish into the guild and another that takes it
 * out, with marks for where the fish is now. The owner sets the three callbacks, shows a record,
 * then reports the fish's place through SetEnableInGuild and SetEnableInRoom. Both of these write
 * the move-in button, so the later call decides whether it can be clicked.
 */
using Game.UI.Ranks;

namespace Game.UI.Slots;

/// <summary>A fish that can be moved into the guild's aquarium or out of it.</summary>
public sealed class BtnGuildFishInfoSlot : FishButton
{
    static readonly TextId MoveIn = new(2752);

    public required Node inRoomMessage;
    public required Node guildRoomMessage;
    public required Button btnMoveIn;
    public required Button btnPurge;
    public Action<BtnGuildFishInfoSlot>? OnClick;
    public Action<BtnGuildFishInfoSlot>? OnMoveIn;
    public Action<BtnGuildFishInfoSlot>? OnPurge;

    public static BtnGuildFishInfoSlot Build()
    {
        var card = new FishCard();
        var inRoom = FishCard.Mark("ui/fish", Tone.Sea).Named("InRoom");
        var inGuild = FishCard.Mark("ui/friends", Tone.Violet).Named("InGuild");
        // Holding adds the marks to the card's own face, so the ground built from that face below
        // carries them too.
        card.Face.Holding(Ui.Row(inRoom, inGuild).Gap(0).At(Anchor.BottomLeft, 0, 26));
        var ground = FishRankBackgroundTextures.Build(card.Face, card.Ground.Image);
        var moveIn = Ui.Button(MoveIn, Tone.Confirm).Named("MoveIn").Size(FishCard.Side - 8, 46);
        var purge = SlotParts.PurgeButton().Inactive();

        return Ui.Column(ground, moveIn, purge).Gap(2).Named("Fish").Width(FishCard.Side).Add(new BtnGuildFishInfoSlot
        {
            card = card,
            rankBackgroundTextures = ground,
            inRoomMessage = inRoom,
            guildRoomMessage = inGuild,
            btnMoveIn = moveIn,
            btnPurge = purge,
        });
    }

    public void SetEnableInGuild(bool value)
    {
        // The purge button exists only for a fish in the guild, while the move-in button stays
        // visible and is merely disabled.
        guildRoomMessage.Active = btnPurge.Node.Active = value;
        btnMoveIn.Interactable = !value;
    }

    public void SetEnableInRoom(bool value) => (inRoomMessage.Active, btnMoveIn.Interactable) = (value, !value);

    /// <summary>
    /// Undoes Select, which makes the chosen card's button unclickable.
    /// </summary>
    public void UnSelect() => SetEnableClick(true);

    protected override void OnStart()
    {
        btnClick.Clicked += () => OnClick?.Invoke(this);
        btnMoveIn.Clicked += () => OnMoveIn?.Invoke(this);
        btnPurge.Clicked += () => OnPurge?.Invoke(this);
    }
}
