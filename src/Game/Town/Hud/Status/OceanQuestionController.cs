using Game.Data.Queries.Species;
using Game.User.Profile;

namespace Game.Town.Hud.Status;

/// <summary>Decides whether the player is offered a question about the ocean.</summary>
public sealed class OceanQuestionController(Player player)
{
    PlayerSettingController Settings => player.GetController<PlayerSettingController>();

    public bool Show() => !player.IsTutorial() && Settings.IsKnowledgeDirty();

    /// <summary>The questions are used up.</summary>
    public bool IsLimit() =>
        FileManager.Instance.GetDataController<NotificationOceanQuestionsController>().IsLimit(Settings.GetKnowledgeIndex());
}
