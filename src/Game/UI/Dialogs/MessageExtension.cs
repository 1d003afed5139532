/*
 * Turns messages from the server into dialogs, reward lists, bubbles or a disconnect.
 * InitExtension ties each action to a static handler, which reads the id under "mid", collects the
 * slot texts from the payload and usually passes them to ShowDialog or ShowBubble. ShowDialog then
 * chooses by the layout of that dialog id, so the action alone does not decide what appears. The
 * class holds no state of its own; everything a handler needs comes with the message.
 */
using Game.Data.Catalogue;
using Game.Net;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.UI.Rewards;

namespace Game.UI.Dialogs;

/// <summary>Puts the server's own messages in front of the player: dialogs, reward lists, bubbles and farewells.</summary>
public sealed class MessageExtension : ExtensionBase
{
    /// <summary>
    /// These are aliases of the constants in ServerMessageExtension, so a value is changed there.
    /// An action has an effect here only once InitExtension also registers a listener for it.
    /// </summary>
    public const string ACTION_ERROR = ServerMessageExtension.ACTION_ERROR;
    public const string ACTION_NORMAL = ServerMessageExtension.ACTION_NORMAL;
    public const string ACTION_RED_NOTIFICATION = ServerMessageExtension.ACTION_RED_NOTIFICATION;
    public const string ACTION_REWARD = ServerMessageExtension.ACTION_REWARD;
    public const string ACTION_NORMAL_REPLACE = ServerMessageExtension.ACTION_NORMAL_REPLACE;
    public const string ACTION_NORMAL_REPLACE_2 = ServerMessageExtension.ACTION_NORMAL_REPLACE_2;
    public const string ACTION_NORMAL_REPLACE_3 = ServerMessageExtension.ACTION_NORMAL_REPLACE_3;
    public const string ACTION_NORMAL_REPLACE_4 = ServerMessageExtension.ACTION_NORMAL_REPLACE_4;
    public const string ACTION_NORMAL_REPLACE_5 = ServerMessageExtension.ACTION_NORMAL_REPLACE_5;
    public const string ACTION_NORMAL_REPLACE_6 = ServerMessageExtension.ACTION_NORMAL_REPLACE_6;
    public const string ACTION_NORMAL_REPLACE_7 = ServerMessageExtension.ACTION_NORMAL_REPLACE_7;
    public const string ACTION_NORMAL_REPLACE_8 = ServerMessageExtension.ACTION_NORMAL_REPLACE_8;
    public const string ACTION_NORMAL_REPLACE_9 = ServerMessageExtension.ACTION_NORMAL_REPLACE_9;
    public const string ACTION_NORMAL_REPLACE_10 = ServerMessageExtension.ACTION_NORMAL_REPLACE_10;
    public const string ActionDisconnect = ServerMessageExtension.ActionDisconnect;
    public const string ServerShutdown = ServerMessageExtension.ServerShutdown;
    public const string ACTION_NORMAL_REPLACE_11 = ServerMessageExtension.ACTION_NORMAL_REPLACE_11;
    public const string ActionNormalReplace12 = ServerMessageExtension.ActionNormalReplace12;


    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        // Four actions share one handler, because the layout of the dialog id, not the action,
        // separates a plain dialog from a reward list.
        AddActionListener(ServerMessageExtension.Code, ACTION_ERROR, OnResponseMessage);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL, OnResponseMessage);
        AddActionListener(ServerMessageExtension.Code, ACTION_RED_NOTIFICATION, OnResponseMessage);
        AddActionListener(ServerMessageExtension.Code, ACTION_REWARD, OnResponseMessage);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE, OnResponseReplaceMess);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_2, OnResponseReplaceMessage2);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_3, OnResponseReplaceMessage3);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_4, OnResponseReplaceMessage4);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_5, OnResponseReplaceMessage5);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_6, OnResponseReplaceMessage6);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_7, OnResponseReplaceMessage7);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_8, OnResponseMessage8);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_9, OnResponseMessage9);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_10, OnResponseMessage10);
        AddActionListener(ServerMessageExtension.Code, ACTION_NORMAL_REPLACE_11, OnResponseMessage11);
        AddActionListener(ServerMessageExtension.Code, ActionNormalReplace12, OnResponseMessage12);
        AddActionListener(ServerMessageExtension.Code, ActionDisconnect, OnResponseDisconnect);
        AddActionListener(ServerMessageExtension.Code, ServerShutdown, OnShutdown);
    }

    protected override void DoStart() { }

    /// <summary>A dialog, with another text in its slot if one is named.</summary>
    static void OnResponseMessage(ProtoCmd cmd) =>
        ShowDialog(cmd, cmd.Obj.IntDict.TryGetValue("rp", out var textId) ? [new TextId(textId)] : []);

    /// <summary>A dialog about a goods, which may also show its icon.</summary>
    static void OnResponseReplaceMess(ProtoCmd cmd)
    {
        // Without "gid" there are no slot texts and goodsId falls back to 0, which leads to the
        // ordinary dialog below.
        var values = NameUnder(cmd, "gid");
        var goodsId = cmd.Obj.IntDict.GetValueOrDefault("gid");
        // Type13 takes the goods id besides the texts. ShowDialog has no case for that layout, so
        // it has to be caught here.
        if (goodsId > 0 && DialogHandler.LayoutOf(IdOf(cmd)) == DialogHandler.ViewType.Type13)
            DialogManager.Dialogs.Show(IdOf(cmd), goodsId, values, DialogManager.Dialogs.Hide);
        else
            ShowDialog(cmd, values);
    }

    static void OnResponseReplaceMessage2(ProtoCmd cmd) => OnResponseMessage(cmd);

    /// <summary>
    /// The meaning of "rp" depends on the action: a text id in OnResponseMessage, a goods id here,
    /// a plain number in the fourth variant and a finished string in the fifth. Only the first two
    /// accept a message without it.
    /// </summary>
    static void OnResponseReplaceMessage3(ProtoCmd cmd) => ShowDialog(cmd, NameUnder(cmd, "rp"));

    static void OnResponseReplaceMessage4(ProtoCmd cmd) => ShowDialog(cmd, $"{cmd.Obj.IntDict["rp"]}");

    static void OnResponseReplaceMessage5(ProtoCmd cmd) => ShowDialog(cmd, cmd.Obj.StrDict["rp"]);

    /// <summary>
    /// The order matters: "d0" is the first value and "d1" the second, and both must be present.
    /// </summary>
    static void OnResponseReplaceMessage6(ProtoCmd cmd) => ShowDialog(cmd, cmd.Obj.StrDict["d0"], cmd.Obj.StrDict["d1"]);

    /// <summary>The text of a dialog as a bubble, so many times.</summary>
    static void OnResponseReplaceMessage7(ProtoCmd cmd) =>
        DialogManager.Bubbles.Create(IdOf(cmd), [cmd.Obj.StrDict["v"]], loopCount: cmd.Obj.IntDict["c"]);

    static void OnResponseMessage8(ProtoCmd cmd) => ShowBubble(cmd);

    /// <summary>
    /// The single reward is parsed from the top level of the message, whereas OnResponseMessage10
    /// parses a list under "rd".
    /// </summary>
    static void OnResponseMessage9(ProtoCmd cmd) => ShowBubble(cmd, Describe(GoodsReward.Parse(cmd.Obj)));

    /// <summary>
    /// Creates one bubble per reward, all with the same id; an empty list creates none.
    /// </summary>
    static void OnResponseMessage10(ProtoCmd cmd)
    {
        foreach (var reward in GoodsReward.Parse(cmd.Obj.ProtoDict["rd"].ObjArray))
            ShowBubble(cmd, Describe(reward));
    }

    static void OnResponseMessage11(ProtoCmd cmd) => ShowBubble(cmd, cmd.Obj.StrDict["d0"], cmd.Obj.StrDict["d1"]);

    /// <summary>
    /// The number under "t" is formatted as a date and time before it fills the slot.
    /// </summary>
    static void OnResponseMessage12(ProtoCmd cmd) =>
        ShowBubble(cmd, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(cmd.Obj.IntDict["t"]));

    /// <summary>
    /// The restart offer is requested before the socket closes, so it does not depend on anything
    /// that the disconnect sets off.
    /// </summary>
    static void OnResponseDisconnect(ProtoCmd cmd)
    {
        LinkDialogs.OfferRestart(IdOf(cmd));
        SocketConnector.Instance.Disconnect();
    }

    static void OnShutdown(ProtoCmd cmd)
    {
        // Set before the shared disconnect path runs, so that code reacting to the closed socket
        // already finds the flag true.
        GameCore.Instance.ForceDisconnected = true;
        OnResponseDisconnect(cmd);
    }

    /// <summary>
    /// Reached from ShowDialog for Type4. A message without "rd" shows nothing.
    /// </summary>
    static void ParseRewardMsg(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.TryGetValue("rd", out var rewards))
            new RewardSystem(DialogManager.Instance).Show(rewards);
    }

    /// <summary>
    /// The values go to the dialog in the order given, and an empty array means a dialog without
    /// replacements. A layout that has no case here shows nothing.
    /// </summary>
    static void ShowDialog(ProtoCmd cmd, params string[] values)
    {
        switch (DialogHandler.LayoutOf(IdOf(cmd)))
        {
            case DialogHandler.ViewType.Type1 or DialogHandler.ViewType.Type2 or DialogHandler.ViewType.Type3:
                DialogManager.Dialogs.Show(IdOf(cmd), values, DialogManager.Dialogs.Hide);
                break;
            // The reward list is built from the payload, so the values are not used.
            case DialogHandler.ViewType.Type4:
                ParseRewardMsg(cmd);
                break;
        }
    }

    static void ShowBubble(ProtoCmd cmd, params string[] values) => DialogManager.Bubbles.Create(IdOf(cmd), values);

    /// <summary>A dialog id, or for most bubbles a text id.</summary>
    static int IdOf(ProtoCmd cmd) => cmd.Obj.IntDict["mid"];

    /// <summary>
    /// Needs a goods id that the goods table knows, since the name is read straight from the entry
    /// found.
    /// </summary>
    static string NameOf(int goodsId) => FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName;

    /// <summary>
    /// Answers an array so that a missing key becomes "no values" and can be passed on directly as
    /// the params of ShowDialog.
    /// </summary>
    static string[] NameUnder(ProtoCmd cmd, string key) =>
        cmd.Obj.IntDict.TryGetValue(key, out var goodsId) ? [NameOf(goodsId)] : [];

    /// <summary>
    /// Joins name and count without spaces: a goods named Pearl with a count of 3 gives "Pearlx3".
    /// </summary>
    static string Describe(GoodsRewardDef reward) => $"{NameOf(reward.GoodsId)}x{reward.CountValue}";
}
