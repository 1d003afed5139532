/*
 * Looks up the chapter's asset name and puts that sprite on the given image; if there is no such
 * sprite, the image keeps the one it has.
 */
using Game.Battle.Tables;

namespace Game.Battle.Tower;

/// <summary>Puts the chapter's own backdrop behind the show.</summary>
public sealed class TowerBackgroundSwitcher(Image bgImage)
{
    readonly CompassChapterDescObject descriptions = FileManager.Instance.Get<CompassChapterDescObject>();

    public void Refresh(int chapterId)
    {
        var name = descriptions.GetByChapterId(chapterId).BgAssetName;
        if (Engine.Drawing.Sprite.Exists($"battle/chapter{name}"))
            bgImage.Sprite = Engine.Drawing.Sprite.Load($"battle/chapter{name}");
    }
}
