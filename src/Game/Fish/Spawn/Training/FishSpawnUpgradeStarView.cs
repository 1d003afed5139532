/*
 * Shows the cells held over the cells needed for a star, with the skills of the fish below.
 * UpdateStarView works everything out again from the fish record at each call and hands fish and
 * star to the skill model that OnCreate makes. The button only raises onClick; whether the star
 * can be had is checked by the owner.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Spawn.Training;

/// <summary>The next star of a fish: the cells of its kind that it takes, and what its skills do at its star.</summary>
public sealed class FishSpawnUpgradeStarView : Component
{
    public Action? onClick;

    public required Button btn { get; init; }
    public required GoodsRewardSlotView slotView { get; init; }
    public required Label cellCount { get; init; }
    public required Label fishName { get; init; }
    public required FishSkillView skillView { get; init; }

    public static FishSpawnUpgradeStarView Build()
    {
        var slot = GoodsRewardSlotView.Build(Tone.Violet, 76);
        var name = Ui.Label("", TextStyle.Strong).Named("CellName").Aligned(Anchor.Left);
        var count = Ui.Label("", TextStyle.Caption).Named("CellCount").Aligned(Anchor.Left);
        var button = Ui.Button(new TextId(3816), Tone.Gold).Named("StarUp");
        var skills = FishSkillView.Build();
        var page = Ui.Column(Ui.Row(slot.Node, Ui.Column(name, count, button).Gap(4).Grow()).Gap(Theme.Gap), skills.Node).Gap(8);
        return page.Named("Star").Add(new FishSpawnUpgradeStarView
        {
            btn = button,
            slotView = slot,
            cellCount = count,
            fishName = name,
            skillView = skills,
        });
    }

    public void UpdateStarView(int id)
    {
        var record = PlayerFishRecord.GetById(id);
        // Cells, name and icon go by the base kind, also for an advanced fish, while the skills
        // below are looked up by the record's own FishId.
        var baseId = GoodsConverter.ConvertAdvanceGoodsFishGoodsId(record.FishId);
        var cells = Player.Instance.GetController<PlayerFishCellController>().Find(baseId)?.FishCount ?? 0;
        var fish = FishManager.Instance.GetFishDef(baseId);
        var stars = FileManager.Instance.Get<FishStarMaterialObject>();
        // Keeps the star within the rows of the material table: with a maximum of 5, star 0 reads
        // row 1 and star 5 reads row 5. Math.Clamp throws if the maximum is below 1, so a rank
        // needs at least one star.
        var star = Math.Clamp(record.Star, 1, stars.Max(fish.RankId));
        var material = stars.Get(fish.RankId, star);
        SetCellCount($"{cells}/{material.CountValue}");
        SetFishName(FileManager.Instance.GetDataController<GoodsController>().Get(baseId).StrName);
        slotView.GoodsId = baseId;
        slotView.image.Sprite = IconRepository.Instance.GetSprite(baseId);
        skillView.Model.Start(record.FishId, star);
    }

    public void SetCellCount(string text) => cellCount.Text = text;

    public void SetFishName(string text) => fishName.Text = text;

    protected override void OnCreate()
    {
        skillView.Model = new FishSkillViewModel();
        skillView.Reveal();
    }

    protected override void OnStart()
    {
        // The slot's own count is left blank because cellCount carries the amounts, such as 7/20.
        slotView.SetCount("");
        btn.Clicked += () => onClick?.Invoke();
    }
}
