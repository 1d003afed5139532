/*
 * Pushes the arena energy into a progress bar. DoUpdate takes the maximum from the arena data and
 * the current energy from the player's record, then sends on the maximum, the filled fraction and
 * the number as text.
 */
using Game.Data.Queries.Arena;
using Game.UI.Widgets;
using Game.User.Arenas;

namespace Game.Arena.Lobby;

/// <summary>The energy bar over the competitor list.</summary>
public sealed class NewArenaEnergyController(
    UiLoadingProgress energyBar,
    NewArenaController newArenaController,
    PlayerNewArenaController playerNewArenaController)
{
    public void DoUpdate()
    {
        var max = newArenaController.GetEnergyMax();
        var energy = playerNewArenaController.GetEnergy();
        SetMax(max);
        // The cast keeps the division from truncating, so 3 of 5 gives 0.6 and not 0. A maximum of
        // zero or less shows an empty bar.
        Update(max > 0 ? (float)energy / max : 0);
        SetMessage($"{energy}");
    }

    public void SetMax(int value) => energyBar.SetMax(value);

    public void Update(float fraction) => energyBar.UpdateProgress(fraction);

    public void SetProgress(float fraction) => energyBar.SetProgress(fraction);

    public void SetMessage(string text) => energyBar.SetMessage(text);
}
