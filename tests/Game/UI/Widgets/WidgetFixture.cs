using Game.Framework;
using Game.UI.Dialogs;
using Game.UI.Kit;
using Game.User.Fish;

namespace Game.Tests.UI.Widgets;

/// <summary>A logged-in player with the framework's services, and an empty screen to put widgets on.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected WidgetFixture()
    {
        Play = Driver.Blank(App.Stage);
        App.Stage.Add(FrameworkServices.Build());
        App.Stage.Add(DialogManager.Build());
        App.Stage.Step();
        DialogManager.Instance.DoStart();
    }

    protected PlayerApp App { get; } = new();
    protected Driver Play { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Play.Dispose();
    }

    protected T Show<T>(T content) where T : IHasNode
    {
        App.Stage.Add(Ui.Canvas(Depth.Screen, content.Node));
        App.Stage.Step();
        return content;
    }

    /// <summary>Fish with the ids 1 and up: of every ten the first four are R, the next four SR and the last two SSR.</summary>
    protected List<PlayerFishRecordDef> GiveFish(int count, Func<int, int>? roomOf = null) =>
    [
        .. App.Push<PlayerFishRecord>([.. Enumerable.Range(1, count).Select(id =>
            $"id={id} nd={PlayerApp.NinId} fid=30{(id - 1) % 10}000001 rid={roomOf?.Invoke(id) ?? 0} "
            + $"lv={id * 2} ep=0 se=3 a={id % 6} t=0 c=1 d9=0")])
            .Dict.Values,
    ];
}
