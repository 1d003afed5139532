/*
 * Puts a fish on its place and runs its side of the battle. Create builds the figure, the script
 * handler and the state machine, and has to come before any script is added or the model is read.
 * From OnStart on, the room's UpdateAction drives OnBattleUpdate, which advances the state machine
 * and the queue of shots. Scripts come in through AddScript, which stores the script on the state
 * machine and then changes to the script's state.
 */
using Engine.Figures;
using Game.Battle.Turntable.Scripts;
using Game.Battle.Turntable.Views;
using Game.Data.Skills;
using Game.Framework.Containers;
using Game.Framework.Repositories;
using Game.Framework.StateMachines;
using Game.UI.Display;
using Game.User.Fish;

namespace Game.Battle.Turntable.Heroes;

/// <summary>
/// A hero place of the ring battle: the fish's figure with the badge of its jewel. It gathers points from its jewels
/// and, when a round ends, fires its queued shots a tenth of a second apart.
/// </summary>
public sealed class HeroHandler : Component, IStateMachine
{
    public enum EState
    {
        Attack,
        Idle,
        Knocking,
        Tenet,
        Decision,
        Skill,
    }

    public enum EAnimationState
    {
        Idle,
        Solo,
        Swim,
    }

    const float ShotInterval = .1f;

    static readonly Vector3 MessageOffset = new(0, 86, 0);

    // A hero's figure plays on by itself: nothing waits for its animations.
    event Action? IStateMachine.AnimationDone
    {
        add { }
        remove { }
    }

    public required HeroMoveHandler moveHandler;
    public required UIImageSwitch badge;
    public required CompassRoom compassRoom;
    public required CompassMessagePool messagePool;
    public required Node figureHolder;

    /// <summary>The place's picture: hidden while no fish stands there.</summary>
    public required Node stand;
    /// <summary>
    /// Flight time of a shot in seconds, read by HeroAttackState; it is separate from how long the
    /// attack state itself lasts.
    /// </summary>
    public float attackDuration = .8f;

    HeroStateMachine? _heroStateMachine;
    Figure? _heroMc;
    HeroScriptHandler? _heroScriptHandler;
    SequenceObject<Action> _attackSequence = new(ShotInterval);

    public HeroModel? HeroModel { get; private set; }

    public PlayerFishController FishController { get; private set; } = null!;

    public float AttackDuration => attackDuration;

    public CompassRoom CompassRoom => compassRoom;

    public HeroMoveHandler MoveHandler => moveHandler;

    public void Create(HeroModel heroModel, PlayerFishController playerFishController, ScriptRepository scriptRepository)
    {
        HeroModel = heroModel;
        // Jewel ids count from 1 and the badge's pictures from 0, so jewel 1 shows picture 0.
        badge.Show(heroModel.JewelId - 1);
        stand.Active = true;
        var figure = IconRepository.Instance.CloneSkeletonUI(heroModel.GoodsId, instance: true);
        figure.SetParent(figureHolder);
        (figure.Scale, figure.LocalPosition) = (Vector2.One, Vector3.Zero);
        // Without a Figure in the clone this stays null, and the calls that play animations do
        // nothing.
        _heroMc = figure.Find<Figure>();
        _heroMc?.Play(nameof(EAnimationState.Swim), loop: true);

        // The fish face the monster, which is on their right.
        _heroMc?.FlipX = true;
        _heroScriptHandler = new HeroScriptHandler(this, new HeroScriptSequence(), scriptRepository);
        FishController = playerFishController;
        var skillDesc = CompassHeroSkillSetupDesc.GetByGoodsId(heroModel.GoodsId, heroModel.Star).BattleDescStr;
        _heroStateMachine = new HeroStateMachine(this, skillDesc);
        // Registers the states, so it must run before the first change of state.
        _heroStateMachine.Init();
    }

    public void OnBattleUpdate()
    {
        // Null until Create has run, so a place without a fish only advances its empty queue.
        _heroStateMachine?.Update();
        _attackSequence.Update();
    }

    public void AddAttackTask(Action task) => _attackSequence.Add(task);

    public void AddScript(HeroBaseScript script)
    {
        Log.Info($"HeroHandler::script: {script}");
        ChangeState(script.State, script, null);
    }

    public void ChangeState(EState state, HeroBaseScript? script, Dictionary<string, object>? blackboard)
    {
        // Set before the change, so that code running on entry already finds the new script; null
        // clears the old one. Before Create this line throws, while the overload without a script
        // does nothing.
        _heroStateMachine!.Script = script;
        ChangeState(state, blackboard);
    }

    /// <summary>
    /// The formatted enum name is the key under which HeroStateMachine registered the state.
    /// </summary>
    public void ChangeState(EState state, Dictionary<string, object>? blackboard) => _heroStateMachine?.ChangeState($"{state}", blackboard);

    /// <summary>
    /// Plays an animation of the figure only; despite its name it leaves the state machine alone.
    /// </summary>
    public void ChangeState(string name, bool loop) => _heroMc?.Play(name, loop);

    public void SetMessage(string value)
    {
        var message = messagePool.Borrow();
        message.Node.Position = Node.Position + MessageOffset;
        message.SetText(value);
        message.Play();
    }

    public int GetGoodsId() => HeroModel!.GoodsId;

    public int Rank() => HeroModel!.Rank;

    public int Star() => HeroModel!.Star;

    protected override void OnCreate()
    {
        _attackSequence = new SequenceObject<Action>(ShotInterval);
        stand.Active = false;
    }

    protected override void OnStart()
    {
        compassRoom.UpdateAction += OnBattleUpdate;
        // Must follow OnCreate, which replaces the queue: a callback set on the earlier queue
        // would be lost with it.
        _attackSequence.CompletedAction = task =>
        {
            task();
            // Completes a punch that is still running, so that the next one starts from the
            // resting scale and quick shots do not add up.
            figureHolder.KillTweens(complete: true);
            figureHolder.PunchScale(.18f, .2f);
        };
    }

    protected override void OnDestroy()
    {
        // Without this the room would go on updating a destroyed hero.
        compassRoom.UpdateAction -= OnBattleUpdate;
        _heroScriptHandler?.Detach();
    }
}
