/*
 * Builds the map scene with one pod for each entry of Names, and wires the pods when the scene
 * starts. OnStart binds every active pod first and runs them afterwards, so each then shows its
 * countdown or closes itself. A click comes back from the pod as its exchange id, which goes with
 * the player's id into the Enter request handed to the scene change.
 */
using Game.UI.SceneParts;

namespace Game.Trade.Exchange;

/// <summary>The map of the exchanges: a pod each, which leads into the exchange while its window is open.</summary>
public sealed class TradingExchangeMap : Component
{
    static readonly TextId Title = new(5300);
    static readonly TextId[] Names = [new(5301), new(5302)];

    readonly List<TradingExchangePod> started = [];

    public required Node pods { get; init; }
    public required FeatureFrame frame { get; init; }
    public EScene eScene { get; init; } = EScene.TradingExchangeMapScene;

    [Scene(EScene.TradingExchangeMapScene)]
    static Node Build()
    {
        // Exchange ids count from 1 while the index counts from 0: Names[0] becomes exchange 1,
        // Names[1] exchange 2.
        var pods = Ui.Row(Names.Select((name, index) => TradingExchangePod.Build(index + 1, name).Node)).Gap(40).Centered().Named("Pods");
        var frame = FeatureFrame.Build(EScene.TradingExchangeMapScene, Title, Ui.Column(Ui.Spacer(), pods, Ui.Spacer()).On(Theme.Water))
            .Large().Named("ExchangeMap");
        return frame.With(new TradingExchangeMap { pods = pods, frame = frame });
    }

    /// <summary>Loads the map over the town.</summary>
    public static void DoEnter() => LoadingSceneManager.Instance.ChangeScene(EScene.TradingExchangeMapScene, SceneMode.Additive);

    protected override void OnStart()
    {
        // A pod whose node is inactive is neither bound nor run.
        foreach (var child in pods.Children.Where(child => child.Active))
        {
            var pod = child.Get<TradingExchangePod>();
            pod.DoStart();
            started.Add(pod);
            pod.onClick = OnEnter;
        }

        // Execute reads the schedule that DoStart fetches, so it has to come second.
        foreach (var pod in started)
            pod.Execute();
        frame.OnClose = () => LoadingSceneManager.Instance.UnloadScene(eScene);
    }

    static void OnEnter(int exchangeId) => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.TradingExchangeScene, SceneMode.Additive, () => TradingExchangeSender.Enter(Player.Instance.NinId, exchangeId));
}
