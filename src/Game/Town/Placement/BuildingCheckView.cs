/*
 * Switches the buttons of the panel on and off; BuildingCheckPanel assigns their click handlers
 * and moves and scales the node.
 */
namespace Game.Town.Placement;

/// <summary>The four buttons over a carried object.</summary>
public sealed class BuildingCheckView : Component
{
    public required Button btnYes { get; init; }
    public required Button btnNo { get; init; }
    public required Button btnRotate { get; init; }
    public required Button btnArchive { get; init; }

    /// <summary>
    /// Writes all four buttons, so false also re-enables one that SetYesEnable or SetArchiveEnable
    /// had disabled.
    /// </summary>
    public void SetTutorialMode(bool value) =>
        btnYes.Interactable = btnNo.Interactable = btnRotate.Interactable = btnArchive.Interactable = !value;

    public void SetYesEnable(bool enable) => btnYes.Interactable = enable;

    public void SetArchiveEnable(bool enable) => btnArchive.Interactable = enable;
}
