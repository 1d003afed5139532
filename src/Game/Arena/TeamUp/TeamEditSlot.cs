using Game.UI.Ranks;
using Game.UI.Slots;

namespace Game.Arena.TeamUp;

/// <summary>
/// A fish of the line-up editor's list, also used by the other lists that choose fish for a job. A fish that already
/// plays in a line-up is veiled and carries a mark.
/// </summary>
public sealed class TeamEditSlot : FishButton
{
    public const string Address = "TeamEditSlot";

    public required Node inBattle;

    /// <summary>Takes the slot and the id of its fish.</summary>
    public Action<TeamEditSlot, int>? OnClick;

    public bool IsInTeamUp => inBattle.Active;

    [Template(Address)]
    static Node Build()
    {
        var card = new FishCard();
        var veil = Ui.Shape(new ShapeStyle(Theme.Paper.WithAlpha(.55f), 14)).Float().Node;
        var mark = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Icon("ui/shield", 20)).Size(30).At(Anchor.BottomLeft, 4, 24);
        var inBattle = Ui.Stack(veil, mark).Float().Named("InBattle");
        var ground = FishRankBackgroundTextures.Build(card.Face.Holding(inBattle), card.Ground.Image);
        return ground.Node.Named(Address).Add(new TeamEditSlot { card = card, rankBackgroundTextures = ground, inBattle = inBattle });
    }

    public void SetImage(Node picture) => SetImage(picture.Get<Image>().Sprite);

    public void SetEnableBattleTeam(bool value) => inBattle.Active = value;

    protected override void OnCreate() => inBattle.Active = false;

    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(this, Id);
}
