using Common.Goods;
using Game.Framework;
using Game.Framework.SceneLoading;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.UI.Kit;

namespace Game.Tests.UI.Dialogs;

/// <summary>A logged-in player in front of a backdrop, with the dialog service. The test plays the server's part.</summary>
sealed class DialogStage : Driver
{
    public const int Gold = GoodsConverter.GOLD;
    public const int Kelp = 700000001;
    public const int Plank = 701000004;
    public const int Rope = 701000005;
    public const int Nails = 704000001;
    public const int Clownfish = 300000001;

    public DialogStage(TestTables? tables = null) : this(new PlayerApp(tables)) { }

    DialogStage(PlayerApp app) : base(Blank(app.Stage).Stage)
    {
        App = app;
        Builders.Current.AddScene(nameof(EScene.HyperlinkScene), () => new Node());
        Stage.Add(Ui.Canvas(0, Ui.Backdrop("startup/curtain_island")));
        Stage.Add(FrameworkServices.Build());
        Stage.Add(DialogManager.Build());
        Stage.Add(FlyDummyManager.Build());
        Stage.Step();
        DialogManager.Instance.DoStart();
        LoadingSceneManager.Instance.OnCompleted += (_, blackboard) => LinkedGoods = (int?)blackboard?.GetValueOrDefault("gid");
    }

    public PlayerApp App { get; }

    /// <summary>The goods for which the where-to-get list was last opened.</summary>
    public int? LinkedGoods { get; private set; }

    /// <summary>Delivers a command whose payload is written as for <see cref="Payloads.Row"/>.</summary>
    public DialogStage Receive(string extension, string action, string payload, params string[] rewards)
    {
        var command = ProtoCmd.Create(extension, action, -1);
        command.Obj = Payloads.Row(payload);
        if (rewards.Length > 0)
            command.With("rd", Payloads.Rows(rewards));
        ExtensionManager.Instance.AddProtoCmd(command);
        ExtensionManager.Instance.Update();
        Stage.Step();
        return this;
    }
}
