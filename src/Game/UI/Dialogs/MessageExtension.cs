using Game.Data.Catalogue;
using Game.Net;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.UI.Rewards;

namespace Game.UI.Dialogs;

/// <summary>Puts the server's own messages in front of the player: dialogs, reward lists, bubbles and farewells.</summary>
public sealed class MessageExtension : ExtensionBase
{
    const string Code = "B";

    const string Error = "a";
    const string Normal = "b";
    const string RedNotification = "c";
    const string Reward = "d";
    const string DialogWithGoods = "e";
    const string DialogWithText = "f";
    const string DialogWithGoodsName = "g";
    const string DialogWithNumber = "h";
    const string DialogWithString = "i";
    const string DialogWithTwoStrings = "j";
    const string RepeatedBubble = "k";
    const string PlainBubble = "l";
    const string BubbleWithGoods = "m";
    const string BubblePerReward = "n";
    const string ActionDisconnect = "o";
    const string ServerShutdown = "p";
    const string BubbleWithTwoStrings = "q";
    const string BubbleWithDuration = "r";

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        foreach (var action in (string[])[Error, Normal, RedNotification, Reward, DialogWithText])
            On(action, obj => ShowDialog(obj, obj.IntDict.TryGetValue("rp", out var textId) ? [new TextId(textId)] : []));
        On(DialogWithGoods, ShowGoodsDialog);
        On(DialogWithGoodsName, obj => ShowDialog(obj, NameUnder(obj, "rp")));
        On(DialogWithNumber, obj => ShowDialog(obj, $"{obj.IntDict["rp"]}"));
        On(DialogWithString, obj => ShowDialog(obj, obj.StrDict["rp"]));
        On(DialogWithTwoStrings, obj => ShowDialog(obj, obj.StrDict["d0"], obj.StrDict["d1"]));

        On(RepeatedBubble, obj => DialogManager.Bubbles.Create(IdOf(obj), [obj.StrDict["v"]], loopCount: obj.IntDict["c"]));
        On(PlainBubble, obj => ShowBubble(obj));
        On(BubbleWithGoods, obj => ShowBubble(obj, Describe(GoodsReward.Parse(obj))));
        On(BubblePerReward, obj =>
            GoodsReward.Parse(obj.ProtoDict["rd"].ObjArray).ForEach(reward => ShowBubble(obj, Describe(reward))));
        On(BubbleWithTwoStrings, obj => ShowBubble(obj, obj.StrDict["d0"], obj.StrDict["d1"]));
        On(BubbleWithDuration, obj => ShowBubble(obj, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(obj.IntDict["t"])));

        On(ActionDisconnect, OnResponseDisconnect);
        On(ServerShutdown, OnShutdown);
    }

    protected override void DoStart()
    {
    }

    /// <summary>A dialog id, or for most bubbles a text id.</summary>
    static int IdOf(ProtoObj obj) => obj.IntDict["mid"];

    static string NameOf(int goodsId) => FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName;

    static string[] NameUnder(ProtoObj obj, string key) => obj.IntDict.TryGetValue(key, out var goodsId) ? [NameOf(goodsId)] : [];

    static string Describe(GoodsRewardDef reward) => $"{NameOf(reward.GoodsId)}x{reward.CountValue}";

    static void ShowBubble(ProtoObj obj, params string[] values) => DialogManager.Bubbles.Create(IdOf(obj), values);

    static void ShowDialog(ProtoObj obj, params string[] values)
    {
        switch (DialogHandler.LayoutOf(IdOf(obj)))
        {
            case DialogHandler.ViewType.Type1 or DialogHandler.ViewType.Type2 or DialogHandler.ViewType.Type3:
                DialogManager.Dialogs.Show(IdOf(obj), values, DialogManager.Dialogs.Hide);
                break;
            case DialogHandler.ViewType.Type4 when obj.ProtoDict.TryGetValue("rd", out var rewards):
                new RewardSystem(DialogManager.Instance).Show(rewards);
                break;
        }
    }

    static void ShowGoodsDialog(ProtoObj obj)
    {
        var values = NameUnder(obj, "gid");
        var goodsId = obj.IntDict.GetValueOrDefault("gid");
        if (goodsId > 0 && DialogHandler.LayoutOf(IdOf(obj)) == DialogHandler.ViewType.Type13)
            DialogManager.Dialogs.Show(IdOf(obj), goodsId, values, DialogManager.Dialogs.Hide);
        else
            ShowDialog(obj, values);
    }

    static void OnResponseDisconnect(ProtoObj obj)
    {
        LinkDialogs.OfferRestart(IdOf(obj));
        SocketConnector.Instance.Disconnect();
    }

    static void OnShutdown(ProtoObj obj)
    {
        GameCore.Instance.ForceDisconnected = true;
        OnResponseDisconnect(obj);
    }

    void On(string action, Action<ProtoObj> handler) => AddActionListener(Code, action, cmd => handler(cmd.Obj));
}
