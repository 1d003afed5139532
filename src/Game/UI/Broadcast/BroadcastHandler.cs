/*
 * Turns four kinds of server broadcast into marquee lines. Each handler picks its values out of
 * the command and passes them to Announce, which fills them into a text and adds the line to the
 * view's model. Lines from the client reach the same model through Add, and OnUpdate drives it.
 */
using Game.Data.Catalogue;
using Game.Data.Texts;
using Game.Net.Dispatch;
using static Common.Wire.BroadcastExtension;

namespace Game.UI.Broadcast;

/// <summary>The town's marquee. It plays the server's broadcasts in turn with the lines that the client adds.</summary>
public sealed class BroadcastHandler : ExtensionBase
{
    public required BroadcastView BroadcastView { get; init; }

    public static BroadcastHandler Build()
    {
        var view = BroadcastView.Build();
        // Set before the handler is attached, since Add and OnUpdate both go through the model.
        view.Model = new BroadcastViewModel();
        return new Node("Broadcast", view).Add(new BroadcastHandler { BroadcastView = view });
    }

    public override EScene GetScene() => EScene.None;

    public void Add(BroadcastTaskModel line) => BroadcastView.Model.Add(line);

    protected override void InitExtension()
    {
        AddActionListener(Code, Message, OnResponseMessage);
        AddActionListener(Code, Shutdown, OnResponseShutdown);
        AddActionListener(Code, Countdown, OnResponseGameShutdownCountdown);
        AddActionListener(Code, Normal, OnResponseNormal);
    }

    protected override void DoStart()
    {
    }

    protected override void OnCreate() => BroadcastView.Reveal();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        BroadcastView.Model.Update();
    }

    void OnResponseMessage(ProtoCmd cmd)
    {
        // Entry d1 is a goods id: it yields the name that follows d0 in the text, and the icon.
        var goods = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(cmd.Obj.IntDict["d1"]);
        Announce(cmd, [cmd.Obj.StrDict["d0"], goods.StrName], goods.GoodsId);
    }

    void OnResponseShutdown(ProtoCmd cmd) => Announce(cmd, [cmd.Obj.StrDict["d0"]]);

    void OnResponseGameShutdownCountdown(ProtoCmd cmd) => Announce(cmd, [$"{cmd.Obj.IntDict["t"]}"]);

    /// <summary>
    /// Passes all string entries in the dictionary's own enumeration order, not by key.
    /// </summary>
    void OnResponseNormal(ProtoCmd cmd) => Announce(cmd, [.. cmd.Obj.StrDict.Values]);

    void Announce(ProtoCmd cmd, string[] values, int goodsId = 0)
    {
        // An id without a text adds no line.
        if (FileManager.Instance.Get<TextObject>().GetById(cmd.Obj.IntDict["id"]) is { } text)
            Add(BroadcastTaskModel.Create(false, goodsId, BBCodeConverter.GetTextFromTextObject(text.TxtContent, values)));
    }
}
