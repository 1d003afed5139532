using Game.UI.Clips;

namespace Game.Fish.Fishing;

/// <summary>The five fishermen on the pier, each playing the clip of its state. A locked one keeps its look.</summary>
public sealed class Fisherman : Component
{
    public enum State
    {
        Done,
        Idle,
        Locked,
        Unlock,
        Working,
    }

    /// <summary>Nobody is locked before the crew is first counted.</summary>
    readonly State[] states = [State.Idle, State.Idle, State.Idle, State.Idle, State.Idle];

    public required IReadOnlyList<CustomMovieClip> figures { get; init; }

    public State StateOf(int index) => states[index];

    /// <summary>Plays a state on one fisherman, unless he is still locked.</summary>
    public void SetState(int index, State state, bool force = false)
    {
        if (!force && states[index] == State.Locked)
            return;
        states[index] = state;
        figures[index].SetAnimation(state.ToString(), loop: true);
    }

    /// <summary>A fisherman joins the crew: he pops up once and then waits.</summary>
    public void Unlock(int index)
    {
        states[index] = State.Unlock;
        var figure = figures[index];
        figure.SetAnimation(nameof(State.Unlock), loop: false);
        void Done(string clip)
        {
            figure.OnAnimationOnceDone -= Done;
            if (states[index] == State.Unlock)
                SetState(index, State.Idle);
        }
        figure.OnAnimationOnceDone += Done;
    }

    public void DoResetAll()
    {
        for (var i = 0; i < figures.Count; i++)
            SetState(i, State.Idle, force: true);
    }
}
