using Game.Data.Settings;

namespace Game.Data.Queries.Settings;

/// <summary>Tells whether a game step exists and which level it needs.</summary>
[Controller(EController.GameStepController)]
public sealed class GameStepController : DataController<GameStep>
{
    public GameStepDef Get(int id) => Table.Get(id);

    public bool ContainsById(int id) => Table.ContainsKey(id);
}
