/*
 * Gathers the character entries below its content node when DoAwake is called, then readies and
 * hides each one. Until then NpcList is empty.
 */
namespace Game.Tasks.Logs;

/// <summary>The characters of the task log.</summary>
public sealed class MainTaskNpcList : Component
{
    List<MainTaskLogNpc> npcList = [];

    public required Node content { get; init; }

    public IReadOnlyList<MainTaskLogNpc> NpcList => npcList;

    public void DoAwake()
    {
        npcList = content.FindAllBelow<MainTaskLogNpc>(includeInactive: true);
        foreach (var npc in npcList)
        {
            npc.DoAwake();
            npc.DoHide();
        }
    }
}
