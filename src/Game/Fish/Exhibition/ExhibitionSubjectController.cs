using Game.Events.Adverts;
using Game.Fish.Exhibition.Repositories;
using Game.Framework.Repositories;
using static Game.Events.Adverts.AdNetworkBridge;

namespace Game.Fish.Exhibition;

/// <summary>One page of the workshop: its exhibitions, each filled from the player's exhibition of the slot's subject.</summary>
public sealed class ExhibitionSubjectController : Component
{
    public const string Banners = "Banners";

    const int RotateText = 799;

    public Action? onUpdateRedPoint;
    public Action<int, int>? OnUpdateSubject;

    /// <summary>The tab that shows this page.</summary>
    public required int tabId { get; init; }
    public int fixSubjectId { get; init; } = 1;
    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required ExhibitionRepositoryController exhibitionRepositoryController { get; init; }

    /// <summary>Holds the page; active while it is shown.</summary>
    public required Node canvas { get; init; }

    public List<ExhibitionCanvasSlot> slots { get; } = [];

    public int TabId => tabId;

    public static ExhibitionSubjectController Build(
        int tabId, IEnumerable<ExhibitionCanvasSlot> slots, SceneObjectsRepository repository, ExhibitionRepositoryController tables)
    {
        var content = Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.WideGap).Named("Content");
        var page = Ui.Stack(content).Named($"Page{tabId}");
        return page.Add(new ExhibitionSubjectController
        {
            tabId = tabId,
            content = content,
            repository = repository,
            exhibitionRepositoryController = tables,
            canvas = page,
        });
    }

    /// <summary>Collects the page's slots, in the order of the page.</summary>
    public void DoStart()
    {
        slots.Clear();
        slots.AddRange(content.Children.Select(child => child.Get<ExhibitionCanvasSlot>()));
    }

    /// <summary>Shows in each slot the player's first exhibition of the slot's subject; a slot without one keeps its look.</summary>
    public void Enter()
    {
        var held = exhibitionRepositoryController.GetList();
        foreach (var slot in slots)
        {
            if (held.FirstOrDefault(row => row.SubjectId == slot.GetSubjectRecordId()) is { } row)
                UpdateSlot(slot, row);
        }
        onUpdateRedPoint?.Invoke();
    }

    public void UpdateSlot(ExhibitionCanvasSlot slot, PlayerExhibitionObject row)
    {
        var subject = exhibitionRepositoryController.GetExhibitionBySubjectId(row.SubjectId);
        slot.SetBanner(repository.Clone($"{Banners}/{subject.AssetName}", instance: false).Get<Image>().Sprite);
        slot.SetContent(subject.Content);
        slot.SetLocal(subject.Local);
        slot.SetTitle(subject.Name);
        slot.Pk = row.Id;
        slot.SubjectRecordId = row.SubjectId;
        slot.OnClick = OnClick;
        slot.OnRefresh = OnRefresh;
        slot.SetButtons(shown: true, rotates: row.SubjectId != fixSubjectId);
    }

    /// <summary>Shows again the one slot of this page that shows the exhibition, if there is one.</summary>
    public void DoUpdate(int pk)
    {
        if (slots.FirstOrDefault(slot => slot.Pk == pk) is { } slot)
            UpdateSlot(slot, exhibitionRepositoryController.GetPlayerExhibitionById(pk));
    }

    public void DoShow(Vector2 position)
    {
        canvas.LocalPosition = new(position.X, position.Y, 0);
        canvas.Active = true;
    }

    public void DoHide() => canvas.Active = false;

    public void OnClick(int subjectId, int exhibitionId)
    {
        Log.Info("Entering the products of an exhibition");
        OnUpdateSubject?.Invoke(subjectId, exhibitionId);
    }

    public void OnRefresh(int subjectId, int exhibitionId)
    {
        if (subjectId == fixSubjectId)
            return;
        Log.Info("Rotating an exhibition");
        AdvertisingMain.DispatchEvent(this, AdvertisingMain.EType.ExhibitionRotated, RotateText, exhibitionId, ELocal.Exhibition, [""]);
    }
}
