/*
 * Shows one of three count rows, or none, according to the kind of a goods id. SetGoodsId hides
 * all three and then turns on the row for that kind, reading the count from the store that keeps
 * it. The count is a snapshot, so a change in the player's stock shows only after another call.
 */
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Town;

namespace Game.Fish.Exhibition.Maker;

/// <summary>How many of the product the player already holds, counted where goods of its kind are kept.</summary>
public sealed class ExhibitionInventory : Component
{
    public required Node decoGo { get; init; }
    public required Node materialGo { get; init; }
    public required Node fishGo { get; init; }
    public required Label txtDeco { get; init; }
    public required Label txtMaterial { get; init; }
    public required Label txtFish { get; init; }

    public static ExhibitionInventory Build()
    {
        Node Group(string name, string icon, out Label count)
        {
            count = Ui.Label("", TextStyle.Strong).Named("Count");
            return Ui.Row(Ui.Icon($"ui/{icon}", 28), Ui.Label(new TextId(3843), TextStyle.Small), count).Gap(6).Named(name);
        }

        var deco = Group("Deco", "flower", out var decoCount);
        var material = Group("Material", "warehouse", out var materialCount);
        var fish = Group("Fish", "fish", out var fishCount);
        return Ui.Stack(deco, material, fish).Named("Held").Add(new ExhibitionInventory
        {
            decoGo = deco,
            materialGo = material,
            fishGo = fish,
            txtDeco = decoCount,
            txtMaterial = materialCount,
            txtFish = fishCount,
        });
    }

    public void SetGoodsId(int goodsId)
    {
        (decoGo.Active, materialGo.Active, fishGo.Active) = (false, false, false);
        // The maker passes 0 while no product is selected, which leaves all three rows hidden.
        if (goodsId <= 0)
            return;
        var player = Player.Instance;
        switch (GoodsConverter.ConvertGoodsIdToType(goodsId))
        {
            case GoodsConverter.EType.Goods or GoodsConverter.EType.EventActive:
                materialGo.Active = true;
                txtMaterial.Text = $"{player.GetService<PlayerGoodsService>().GetCountByGoodsId(goodsId)}";
                break;
            // An id of the deco type that IsDeco rejects matches no case, so no row is shown for
            // it.
            case GoodsConverter.EType.Deco when GoodsConverter.IsDeco(goodsId):
                decoGo.Active = true;
                var archive = player.GetController<PlayerDecoArchiveController>();
                // First throws when nothing matches, so ContainsKey is asked beforehand and a deco
                // not in the archive reads 0. This relies on the archive being keyed by goods id.
                txtDeco.Text = $"{(archive.ContainsKey(goodsId) ? archive.GetDict().Values.First(deco => deco.GoodsId == goodsId).Count : 0)}";
                break;
            case GoodsConverter.EType.Fish:
                fishGo.Active = true;
                txtFish.Text = $"{player.GetController<PlayerFishController>().CountOf(goodsId)}";
                break;
        }
    }
}
