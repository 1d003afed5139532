using Game.User.Bank;

namespace Game.Town.Store.Pages;

/// <summary>Fills the store's list with one kind of object.</summary>
public interface IBuildingController
{
    void Update(int level, PlayerBank bank, bool outSide);
}
