using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.User.Fish;

namespace Game.Fish.Spawn.Cell;

/// <summary>The cell list beside a dark shape of the fish that its cells will hatch into.</summary>
public sealed class FishSpawnCellView : Component
{
    const int CellList = 2;
    const float ShadowScale = .8f * 1.7f;

    CustomUIMovieClip? _customUiMovieClip;

    /// <summary>Takes the list kind and the cell row id; -1 for both when nothing is shown.</summary>
    public Action<int, int>? onUpdate;

    public required FishSpawnCellScrollContainer container { get; init; }
    public required FishSpawnCellInfo info { get; init; }
    public required SpawnBackgroundTextureSwitch bgTextureSwitch { get; init; }
    public required Node fishHolder { get; init; }

    /// <summary>What shows with the cell list and goes with it.</summary>
    public required Node[] parts { get; init; }

    public void OnUpdateInfo(int id)
    {
        if (PlayerFishCellController.GetById(id) is not { } row)
            return;
        info.Purge();
        SafeDelete();
        info.UpdateInfo(row.Id);
        CreateShadow(row);
        onUpdate?.Invoke(CellList, row.Id);
        bgTextureSwitch.UpdateTexture(row.FishId);
    }

    public void UpdateItem(int tagId)
    {
        var row = container.UpdateItem(tagId);
        SafeDelete();
        if (row is null)
        {
            info.Clear();
            onUpdate?.Invoke(-1, -1);
            return;
        }

        info.UpdateInfo(row.Id);
        CreateShadow(row);
        onUpdate?.Invoke(CellList, row.Id);
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SafeDelete()
    {
        _customUiMovieClip?.Node.Destroy();
        _customUiMovieClip = null;
    }

    /// <summary>The fish that the cells will become, as a dark shape idling slowly.</summary>
    public void CreateShadow(PlayerFishCellRecordDef row)
    {
        var node = IconRepository.Instance.CloneSkeletonUI(row.FishId, instance: true);
        var clip = node.Find<CustomUIMovieClip>() ?? node.Add(new CustomUIMovieClip());
        node.SetParent(fishHolder);
        clip.ChangeColor(GoodsConverter.GetColorFilterByRankId(row.RankId));
        node.LocalPosition = new Vector3(node.LocalPosition.X, -1, 10);
        node.Scale = new Vector2(ShadowScale);
        clip.SetAnimation(nameof(EFishState.Idle), loop: true);
        clip.Figure.TimeScale = .5f;
        _customUiMovieClip = clip;
    }

    protected override void OnStart() => container.onUpdate = OnUpdateInfo;

    void SetShown(bool shown)
    {
        Node.Active = shown;
        foreach (var part in parts)
            part.Active = shown;
    }
}
