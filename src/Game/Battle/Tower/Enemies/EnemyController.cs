/*
 * Holds one visitor's hit points, state and side effects, and tells its owner about changes
 * through callbacks. Template describes the node tree for the pool; a spawn then fills enemyData,
 * calls DoReset and sets a state. DoUpdate runs the step of the current state and then the side
 * effects. SetDamage only reports that the patience is gone: the caller must change the state to
 * Died, and the owner learns of that through StartState.
 */
using Engine.Figures;
using Game.Battle.Tower.Weapons;
using Game.Framework.Pools;

namespace Game.Battle.Tower.Enemies;

/// <summary>
/// A visitor of the show: its patience, which the fish's tricks wear down, how it stands or walks to the stage, and the
/// moment it is won over. Pooled, and reset at each spawn and at its end.
/// </summary>
public sealed class EnemyController : Component
{
    public enum EState
    {
        None,
        Idle,
        Died,
        Move,
        Freeze,
    }

    public enum EAnimation
    {
        WalkR,
        WalkL,
        IdleR,
        IdleL,
        HappyR,
        HappyL,
    }

    const float DiedSeconds = 2;
    const float ArriveDistance = .1f;

    public Action<EnemyController>? Hit;
    public Action<EnemyController>? Arrived;
    public Action<EnemyController, string>? StartState;
    public Action<EnemyController, string>? EndState;

    public required Label hpPoint;
    public required Slider patience;
    public required EnemyData enemyData;
    public required Figure mc;
    public required Node body;
    public required SideEffectLayer sideEffectLayer;
    public required SideEffectHandler effectHandler;
    public Vector3 endPoint;

    float diedTime;

    public int SortId { get; set; }
    public int EnemyName { get; set; }
    public bool Active { get; set; }
    public int DamagePower { get; set; }
    public EState State { get; private set; }
    public int Hp { get; private set; }

    public int _hp => Hp;

    public static Template Template(string poolName) => new(() => Build(poolName));

    static Node Build(string poolName)
    {
        var figure = new Node("Figure").With(new Figure("figures/visitor", "WalkL"));
        var hp = Ui.Label("", TextStyle.SmallOutlined).Named("Hp");
        var patience = Ui.Gauge(Tone.Warn, hp).Named("Patience").Width(96).At(Anchor.Center, 0, 150);
        var body = new Node("Body").Size(0);
        var layers = SideEffectLayer.Build(body);
        layers.Attach(SideEffectLayer.ELayer.Mid, figure);
        figure.Scale = new Vector2(1.8f);
        var handler = SideEffectHandler.Build(layers.layers[(int)SideEffectLayer.ELayer.Top]);
        var node = new Node(poolName, body, patience.Node).Size(0).With(new PoolEntity { primaryKey = poolName, size = 18 });
        var data = node.Add(new EnemyData());
        node.Add(new EnemyController
        {
            hpPoint = hp,
            patience = patience,
            enemyData = data,
            mc = figure.Get<Figure>(),
            body = body,
            sideEffectLayer = layers,
            effectHandler = handler,
        });
        return node;
    }

    public void ChangeState(EState state)
    {
        // None has nothing to leave, so no EndState is raised for it.
        if (State != EState.None)
            ExitState();
        State = state;
        // Starts the count anew, so that a reused visitor does not carry over time from an earlier
        // Died.
        diedTime = 0;
        // The new state is in place before the listener runs. For Died, the manager's listener
        // returns the visitor to its pool inside this call, so code added after it would act on a
        // pooled visitor.
        InvokeStartState(state.ToString());
    }

    /// <summary>Plays the animation, then takes the state of that name.</summary>
    public void ChangeState(string stateName, string animationName, bool loop)
    {
        // A name that is not in EState throws here, before the animation is touched; case matters,
        // so "move" fails.
        var state = Enum.Parse<EState>(stateName);
        // Without such a clip the figure keeps its present animation, but the state still changes.
        if (mc.HasClip(animationName))
            mc.Play(animationName, loop);
        ChangeState(state);
    }

    public void ChangeState(string stateName, bool loop) => ChangeState(Enum.Parse<EState>(stateName));

    public void SetAnimation(EAnimation animation, bool loop)
    {
        if (mc.HasClip(animation.ToString()))
            mc.Play(animation.ToString(), loop);
    }

    /// <summary>
    /// Relies on the tint group that OnCreate adds to the body, so it must not run earlier; the
    /// same goes for DoReset, which calls it.
    /// </summary>
    public void SetColor(Color colour) => body.Find<Engine.Drawing.TintGroup>()!.Tint = colour;

    public void ChangeSkin(string name) => mc.Skin = name;

    /// <summary>A negative x mirrors the visitor's figure.</summary>
    public void SetFlip(Vector2 scale) => mc.FlipX = scale.X < 0;

    /// <summary>Takes patience away, healing for a negative value; true once none is left.</summary>
    public bool SetDamage(int value)
    {
        // Stays within 0 and _maxHp: with 5 left of 20, a hit of 8 gives 0 and returns true, while
        // -30 heals to 20 and returns false.
        Hp = Math.Clamp(Hp - value, 0, enemyData._maxHp);
        ShowHp();
        return Hp < 1;
    }

    public void DoReset()
    {
        SideEffects?.Clear();
        SetColor(Color.White);
        // Refills from _maxHp, so a spawn has to write the new maximum before it calls DoReset.
        Hp = enemyData._maxHp;
        ShowHp();
    }

    public void DoUpdate()
    {
        UpdateState();
        SideEffects?.Update();
    }

    /// <summary>
    /// Null until OnCreate has run, which is why the methods here check it before use.
    /// </summary>
    public SideEffectController<EnemyController>? SideEffects { get; private set; }

    public bool ContainsByEffectId(int id) => SideEffects?.Contains(id) == true;

    /// <param name="buffId">Not used: the effect's own id names its mark.</param>
    public void AddSideEffect(SideEffectBase<EnemyController> sideEffectBase, int buffId, string sideEffectId)
    {
        if (SideEffects is null)
            return;
        var id = SideEffects.Add(sideEffectBase);
        SideEffects.AddSideEffect(id, sideEffectId);
    }

    public void InvokeHit() => Hit?.Invoke(this);

    public void InvokeStartState(string name) => StartState?.Invoke(this, name);

    protected override void OnCreate()
    {
        // A copy that waits in its pool waits out of sight.
        if (Node.Find<PoolEntity>() is { Die: false })
            Node.LocalPosition = Constants.HidePosition;
        body.Add(new Engine.Drawing.TintGroup());
        SideEffects = new SideEffectController<EnemyController>(this, sideEffectLayer);
    }

    void ShowHp()
    {
        hpPoint.Text = $"{Hp}";
        // At least 1, so the gauge keeps a range even when _maxHp is 0.
        patience.Max = Math.Max(1, enemyData._maxHp);
        patience.Value = Hp;
    }

    void UpdateState()
    {
        switch (State)
        {
            case EState.Move:
                // The length of this frame's step: a speed of 60, a SpeedDelta of 1.5 and a frame
                // of .02 seconds give 1.8.
                var (from, speed) = (Node.Position, enemyData.speed * enemyData.SpeedDelta * Time.Delta);
                var to = endPoint - from;
                // Measured in x and y only; z is carried along in the same proportion by the step
                // below.
                var distance = to.AsVector2().Length();
                if (distance <= ArriveDistance)
                {
                    // Raised while the state is still Move. The change to Idle that follows keeps
                    // this branch from running again, so one walk reports one arrival.
                    Arrived?.Invoke(this);
                    ChangeState(EState.Idle);
                    if (mc.HasClip(nameof(EAnimation.IdleL)))
                        mc.Play(nameof(EAnimation.IdleL), loop: true);
                    break;
                }

                // Lands exactly on endPoint when the rest of the way fits into one step, so the
                // visitor can't overshoot. Arrival is then noticed at the next update. The
                // distance is above ArriveDistance here, so the division never meets zero.
                Node.Position = distance <= speed ? endPoint : from + to / distance * speed;
                break;
            case EState.Died:
                diedTime += Time.Delta;
                if (diedTime >= DiedSeconds)
                    ChangeState(EState.None);
                break;
        }
    }

    void ExitState()
    {
        // State is already None while EndState runs, so the name of the ended state is kept aside
        // for the listener. A visitor that is not Active leaves its state without raising
        // EndState.
        var ended = State;
        State = EState.None;
        if (Active)
            EndState?.Invoke(this, ended.ToString());
    }
}
