/*
 * Lists the level table's rows in a dropdown and, after a confirmation, sends the chosen row's
 * lowest experience value.
 */
using Game.Data.Growth;

namespace Game.Startup.Admin;

/// <summary>Sets the player's experience to the start of a level.</summary>
public sealed class AdminLevelView : Component
{
    public required Dropdown options;
    public required Button btnSend;

    protected override void OnStart()
    {
        var levels = FileManager.Instance.Get<UserLevelDefObject>().Rows;
        options.Options = [.. levels.Select(level => $"{level.LevelId}")];
        // The dropdown's position is the index into levels, so both must keep one order.
        btnSend.Clicked += () => AdminView.Confirm(() => AdminSender.SendUpdateExp(levels[options.Value].MinValue));
    }
}
