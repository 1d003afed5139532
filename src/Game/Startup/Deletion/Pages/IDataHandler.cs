namespace Game.Startup.Deletion.Pages;

/// <summary>A page that shows a deletion under way.</summary>
public interface IDataHandler
{
    void Execute(DeletionEntity.InvokeInboundEntity entity);
}
