/*
 * Looks up an exhibition's definition by its id in the table loaded through FileManager.
 */
namespace Game.Fish.Exhibition.Repositories;

/// <summary>Gives the workshop its subjects.</summary>
public sealed class ExhibitionRepository
{
    readonly ExhibitionObject subjects = FileManager.Instance.Get<ExhibitionObject>();

    public ExhibitionDef GetById(int id) => subjects.GetById(id);
}
