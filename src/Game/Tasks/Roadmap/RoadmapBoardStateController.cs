/*
 * Switches on the look filed under the given state and switches off the others; a state without a
 * look leaves them all off.
 */
namespace Game.Tasks.Roadmap;

/// <summary>Shows one of a milestone's three looks.</summary>
public sealed class RoadmapBoardStateController(IReadOnlyDictionary<RoadmapBoardStateController.EState, Node> looks)
{
    public enum EState
    {
        Lock = 0,
        Unlock = 1,
        Current = 2,
    }

    public void Change(EState state)
    {
        foreach (var (each, look) in looks)
            look.Active = each == state;
    }
}
