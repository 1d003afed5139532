/*
 * Connects one hero to the battle room by subscribing in its constructor. At the start it queues
 * the scripts found for the hero's goods id and star; on each room update the sequence counts down
 * and hands due scripts to the hero's AddScript.
 */
using Game.Battle.Turntable.Heroes;

namespace Game.Battle.Turntable.Scripts;

/// <summary>Queues a hero's skill scripts when the battle starts and plays them out while it runs.</summary>
public sealed class HeroScriptHandler
{
    readonly HeroHandler _heroHandler;
    readonly HeroScriptSequence _scriptSequence;
    readonly ScriptRepository _scriptRepository;

    public HeroScriptHandler(HeroHandler heroHandler, HeroScriptSequence scriptSequence, ScriptRepository scriptRepository)
    {
        (_heroHandler, _scriptSequence, _scriptRepository) = (heroHandler, scriptSequence, scriptRepository);
        heroHandler.CompassRoom.StartAction += OnStart;
        heroHandler.CompassRoom.UpdateAction += OnUpdate;
        scriptSequence.ScriptAction = heroHandler.AddScript;
    }

    public void OnStart() => FetchInitSkillScript();

    public void OnUpdate() => _scriptSequence.Update();

    /// <summary>
    /// Without this the room's events keep this object and its hero referenced and go on calling
    /// it.
    /// </summary>
    public void Detach()
    {
        _heroHandler.CompassRoom.StartAction -= OnStart;
        _heroHandler.CompassRoom.UpdateAction -= OnUpdate;
    }

    void FetchInitSkillScript()
    {
        // The hero's model must be set before the room raises StartAction.
        var model = _heroHandler.HeroModel!;
        foreach (var script in _scriptRepository.FindScripts(model.GoodsId, model.Star))
            _scriptSequence.Add(script);
    }
}
