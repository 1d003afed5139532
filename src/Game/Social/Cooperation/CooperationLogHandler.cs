/*
 * Parse replaces the stored entries, and DoUpdate destroys the old rows and builds one slot per
 * entry, so a redraw never doubles them.
 */
using Game.Data.Queries.Catalogue;

namespace Game.Social.Cooperation;

/// <summary>Draws the log, newest first as the server sends it.</summary>
public sealed class CooperationLogHandler(Node content) : ICooperationHandler
{
    static readonly TextId Line = new(1073);

    readonly CooperationLogController controller = new();

    public void Parse(ProtoObj obj) => controller.Parse(obj);

    public void DoUpdate()
    {
        content.DestroyChildren();
        var goods = FileManager.Instance.GetDataController<GoodsController>();
        foreach (var entry in controller.Get().Values)
        {
            var slot = CooperationLogSlot.Build();
            // The line takes two values: the name of the goods under AquariumGoodsId, then the
            // count.
            slot.content.Text = BBCodeConverter.ReplaceText(Line, goods.Get(entry.AquariumGoodsId).StrName, $"{entry.Count}");
            slot.nickname.Text = entry.Nickname;
            slot.Node.SetParent(content);
        }
    }
}
