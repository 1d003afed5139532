namespace Game.Events.News.Views;

/// <summary>The mark of a tab whose item is new.</summary>
public sealed class NewSubjectEntity : Component
{
    public required Node newEntity { get; init; }

    public void SetVisibleNewEntity(bool visible) => newEntity.Active = visible;
}
