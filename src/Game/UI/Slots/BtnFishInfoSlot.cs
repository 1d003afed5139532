/*
 * Adds busy marks to the clickable fish card. Show fills the card through the base class, then
 * passes the same record to the status slot, which works out the marks anew.
 */
using Game.Fish.Residents;
using Game.UI.Ranks;
using Game.User.Fish;

namespace Game.UI.Slots;

/// <summary>A fish of a list, with the marks that tell where it is busy.</summary>
public sealed class BtnFishInfoSlot : FishButton
{
    public required FishInfoStatusSlot status;
    public Action<BtnFishInfoSlot>? OnClick;

    public static BtnFishInfoSlot Build(BuildingFishScrollView.EType workplace = BuildingFishScrollView.EType.BuildingCenter)
    {
        var card = new FishCard();
        var status = FishInfoStatusSlot.Build(workplace).At(Anchor.BottomLeft, 0, 26);
        var ground = FishRankBackgroundTextures.Build(card.Face.Holding(status), card.Ground.Image).Named("Fish");
        return ground.Node.Add(new BtnFishInfoSlot { card = card, rankBackgroundTextures = ground, status = status });
    }

    public override void Show(PlayerFishRecordDef fish)
    {
        base.Show(fish);
        UpdateStatus(fish);
    }

    /// <summary>
    /// Refreshes the marks alone, for a fish whose work changed while its card stays the same.
    /// </summary>
    public void UpdateStatus(PlayerFishRecordDef fish) => status.DoUpdate(fish);

    /// <summary>
    /// OnClick is read at the moment of the click, so an owner may set or replace it after the
    /// start.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(this);
}
