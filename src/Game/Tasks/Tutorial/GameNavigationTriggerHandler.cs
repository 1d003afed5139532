namespace Game.Tasks.Tutorial;

/// <summary>The ways to where the tutorial's chapters play, by the trigger id of the tutorial record or a script line.</summary>
public sealed class GameNavigationTriggerHandler
{
    public enum ETrigger
    {
        Empty = 0,
        Trigger1, Trigger2, Trigger3, Trigger4, Trigger5, Trigger6, Trigger7, Trigger8, Trigger9, Trigger10, Trigger11, Trigger12,
    }

    // Keyed by the trigger's number, and held as objects, in a table of the kind that the game keys by number: one keyed
    // by the enum, or over the trigger type, brought a family of types of its own.
    readonly Dictionary<int, object> triggers = [];

    public int Count => triggers.Count;

    public void Add(ETrigger id, IGameNavigationTrigger trigger) => triggers[(int)id] = trigger;

    public IGameNavigationTrigger? Find(int id) => (IGameNavigationTrigger?)triggers.GetValueOrDefault(id);

    public void Clear() => triggers.Clear();
}
