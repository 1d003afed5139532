using Game.Data.Species;

namespace Game.Data.Queries.Species;

/// <summary>Tells when the ocean quiz has run out of questions.</summary>
[Controller(EController.NotificationOceanQuestionsController)]
public sealed class NotificationOceanQuestionsController : DataController<NotificationOceanQuestionsObject>
{
    public bool IsLimit(int currentProcess) => currentProcess >= Table.Count;
}
