/*
 * Parse stores the amounts from an answer, and DoUpdate writes the entry of ninId into the two
 * fields of the inspector, along with bounds made from its ranges and the wallet.
 */
namespace Game.Social.Cooperation;

/// <summary>Fills the editor from the player's own amounts and the wallet.</summary>
public sealed class CooperationInspectorHandler(int ninId, CooperationInspector inspector) : ICooperationHandler
{
    readonly CooperationResourceController controller = new();

    public CooperationInspector Inspector => inspector;

    public void Parse(ProtoObj obj) => controller.Parse(obj);

    public void DoUpdate()
    {
        var own = controller.Get(ninId);
        // Read afresh at each draw, so the bank must be updated before DoUpdate for the bounds to
        // follow.
        var wallet = Player.Instance.GetPlayerBank().Wallet;
        inspector.fishCoinResource.SetBounds(inspector.fishCoinRange, wallet.GetByGoodsId(GoodsConverter.FishCoin));
        inspector.goldCoinResource.SetBounds(inspector.goldRange, wallet.GetByGoodsId(GoodsConverter.GOLD));
        inspector.fishCoinResource.field.Text = $"{own.CopFishCoin}";
        inspector.goldCoinResource.field.Text = $"{own.CopGoldCoin}";
    }
}
