/*
 * Turns the record's experience into a level and its band and writes them into the view; it
 * listens to nothing, so DoUpdate has to be called whenever the experience may have changed.
 */
using Game.Data.Queries.Merge;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>Draws the player's merge level and experience from the record and the level bands.</summary>
public sealed class MergeGameExpController(
    MergeGameExpView view, MergePuzzlePlayerLevelController levels, PlayerMergeGameController record)
{
    readonly MergeGameExpView _view = view;
    readonly MergePuzzlePlayerLevelController _mergePuzzlePlayerLevelController = levels;
    readonly PlayerMergeGameController _playerMergeGameController = record;

    public void DoUpdate()
    {
        var exp = _playerMergeGameController.GetExp();
        var (min, max, level) = (_mergePuzzlePlayerLevelController.FindMinExp(exp), _mergePuzzlePlayerLevelController.FindMaxExp(exp),
            _mergePuzzlePlayerLevelController.FindLevel(exp));
        _view.txtLevel.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (_view.extSlider.Min, _view.extSlider.Max, _view.extSlider.Value) = (min, Math.Max(max, min + 1), exp);
        // The text keeps the band's own max even where the slider's was raised: a band from 500 to
        // 500 gives a slider up to 501 but the text 500/500.
        _view.txtExp.Text = $"{exp}/{max}";
        _view.maxLevelGo.Active = level >= _mergePuzzlePlayerLevelController.GetMaxLevel();
    }
}
