/*
 * Looks up the rows of the player's current level and hands each to the Add callback. OnInitialize
 * loads the table and sets Start and CloseAction; the view must set Add before it invokes Start,
 * because rows reported without a listener are not kept.
 */
using Engine.Binding;
using Game.Data.Growth;

namespace Game.Tasks.LevelUp;

/// <summary>Lists what the player's level brings, row by row, to the pop-up that shows it.</summary>
public sealed class LevelUpViewModel : ViewModel
{
    public delegate void AddDelegate(int goodsId, int count, int cell);

    LevelUpDefObject levelUpDefObject = null!;

    public Action? CloseAction { get; set; }

    public Action? Start { get; set; }

    public AddDelegate? Add { get; set; }

    public void OnStart()
    {
        var level = Player.Instance.GetPlayerInfo().Level;
        // A level without rows adds no slots, and the pop-up stays open.
        if (!levelUpDefObject.ContainsKey(level))
            return;
        foreach (var row in levelUpDefObject.GetByLevel(level))
            Add?.Invoke(row.GoodsId, row.CountValue, row.Cell);
    }

    public void OnClose() => LoadingSceneManager.Instance.UnloadScene(EScene.LevelUpScene);

    protected override void OnInitialize()
    {
        CloseAction = OnClose;
        levelUpDefObject = FileManager.Instance.Get<LevelUpDefObject>();
        Start = OnStart;
    }
}
