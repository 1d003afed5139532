using Game.Framework.Sound;

namespace Game.Arena.Replay;

/// <summary>The cards of the contests, one shown at a time, and the pause before the next.</summary>
public sealed class BattleCardHandler : Component
{
    const string CountSound = "SE_ArenaCard";

    public Action? onCompleted;

    /// <summary>Takes the contest and how it went for the player.</summary>
    public Action<int, BattleCardController.EResult>? onResult;

    public required List<BattleCardView> cardViews;
    public float speed = 5;
    public float delayForNext = 2;

    Dictionary<int, BattleCardController> controllers = [];
    BattleCardController? current;
    bool running;
    Wait wait;
    HashSet<int> played = [];

    public void DoAwake()
    {
        (played, controllers) = ([], []);
        foreach (var view in cardViews)
        {
            var controller = new BattleCardController(view, speed);
            controllers[view.ID] = controller;
            controller.DoHide();
            controller.onCompleted = () => StartRoutine(DoCompleted());
        }

        wait = Wait.Seconds(delayForNext);
    }

    public void Play(int programme, int alpha, int beta)
    {
        played.Add(programme);
        running = true;

        // A contest that this scene has no card for still counts, and the show goes on.
        if (!controllers.TryGetValue(programme, out var card))
        {
            Log.Warning($"No card for contest {programme}");
            current = null;
            onResult?.Invoke(programme, alpha == beta ? BattleCardController.EResult.Draw
                : beta > alpha ? BattleCardController.EResult.Lose : BattleCardController.EResult.Win);
            StartRoutine(DoCompleted());
            return;
        }

        current = card;
        card.Play(alpha, beta);
        card.DoShow(playAnimation: true);
        SoundProvider.Existing?.PlaySound(CountSound);
        onResult?.Invoke(programme, card.GetResult());
    }

    public void DoUpdate()
    {
        if (running)
            current?.DoUpdate(Time.Delta);
    }

    public IEnumerator<Wait> DoCompleted()
    {
        yield return wait;
        onCompleted?.Invoke();
    }

    /// <summary>Ends a contest at its values, for a replay that is skipped; the one on show included.</summary>
    public void Finish(int programme, int alpha, int beta)
    {
        played.Add(programme);
        if (controllers.TryGetValue(programme, out var card))
            card.Finish(alpha, beta);
        if (card == current)
            current = null;
    }

    public void ShowAll()
    {
        foreach (var card in controllers.Values.Where(card => played.Contains(card.ID)))
            card.DoShow(playAnimation: false);
    }

    public void HideAll()
    {
        foreach (var card in controllers.Values)
            card.DoHide();
    }
}
