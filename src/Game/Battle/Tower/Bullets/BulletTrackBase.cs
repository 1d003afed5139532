/*
 * Runs one shot as a small state machine. Play arms it with damage, data and target; each Update
 * then asks Condition for the next state, and a Stopped answer leads to Exit, which tells the
 * listener.
 */
using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Bullets;

/// <summary>How one shot travels to its visitor, and what it does on arrival.</summary>
public abstract class BulletTrackBase
{
    public enum EState
    {
        Waiting,
        Running,
        Stopped,
    }

    public Action? MoveCompleted { get; set; }
    public EState State { get; set; }
    public BulletData BulletData { get; set; } = null!;
    public EnemyController Target { get; set; } = null!;
    public int Damage { get; set; }

    public void Play(int damage, BulletData data, EnemyController target) => (Damage, BulletData, Target, State) = (damage, data, target, EState.Running);

    public void Update(float dt)
    {
        // A stopped shot does not reach Exit again from here until Play sets it Running.
        if (State != EState.Running)
            return;
        State = Condition();
        if (State == EState.Stopped)
            Exit();
    }

    public bool IsRunning() => State == EState.Running;

    public abstract EState Condition();

    public virtual void Exit()
    {
        MoveCompleted?.Invoke();
        State = EState.Stopped;
    }
}
