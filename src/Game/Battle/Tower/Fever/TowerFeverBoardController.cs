/*
 * Drives all the boards together, so that they show the same fish at the same time. Init comes
 * first: it gives every board a figure of each usable team member and draws the order. Play starts
 * the round, DoUpdate moves to the next fish whenever the display time is up, and Stop clears the
 * boards and the glow. The place in the order survives Stop, so a later Play goes on with the
 * following fish.
 */
using Game.Framework.Repositories;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Battle.Tower.Fever;

/// <summary>Shows the team's fish on the fever boards, each for a while, in an order drawn once a show.</summary>
public sealed class TowerFeverBoardController(
    int teamId, IReadOnlyList<TowerFeverBoard> boards, TowerFeverEffectLayer effectLayer, float seconds,
    PlayerNewTeamUpController teamUpController, PlayerFishController fishController, IconRepository iconRepository)
{
    readonly Dictionary<int, int> order = [];
    int position;
    float elapsed;

    public bool Running { get; private set; }

    public float DisplaySeconds => seconds;

    public int Shown { get; private set; }

    public void Init()
    {
        List<int> kept = [];
        foreach (var fishPk in teamUpController.GetByTeamId(teamId).Members.Values.Where(pk => pk >= 1 && fishController.Contains(pk)))
        {
            var fish = fishController.GetFishDef(fishPk);
            // Each board gets its own clone, since Attach moves the figure under that board.
            foreach (var board in boards)
                board.Attach(iconRepository.CloneStandSkeletonUI(fish.FishId, instance: true), fishPk);
            kept.Add(fishPk);
        }

        // Shuffles the indexes by sorting them on random values: 2, 0, 1 would put the third fish
        // kept first.
        var numbers = Enumerable.Range(0, kept.Count).OrderBy(_ => Rng.Value).ToList();
        foreach (var (p, number) in numbers.Index())
            order[p] = kept[number];
    }

    /// <summary>The next fish of the order, round and round.</summary>
    public int GetKey()
    {
        // Starts over after the last fish. The order must hold at least one, which Play checks
        // before it calls this.
        if (position >= order.Count)
            position = 0;
        return Shown = order[position++];
    }

    public void Play()
    {
        if (Running || order.Count == 0)
            return;
        var id = GetKey();
        Running = true;
        foreach (var board in boards)
            board.Play(id);
    }

    public void Next()
    {
        Hide();
        var id = GetKey();
        foreach (var board in boards)
            board.Next(id);
    }

    public void Hide()
    {
        foreach (var board in boards)
            board.Hide();
        elapsed = 0;
    }

    public void Stop()
    {
        Running = false;
        Hide();
        foreach (var board in boards)
            board.Stop();
        effectLayer.Hide();
    }

    public void DoUpdate(float frameTime)
    {
        if (!Running)
            return;
        elapsed += frameTime;
        if (elapsed < seconds)
            return;
        Next();
        elapsed = 0;
    }
}
