/*
 * Turns a fish record into a clickable card. Show copies the ids and passes the rest to setters,
 * which write to the shared FishCard and to the ground around it. Clicks arrive at the ground's
 * button, and choosing a fish works by disabling that button.
 */
using Game.UI.Ranks;
using Game.User.Fish;

namespace Game.UI.Slots;

/// <summary>A fish card that is clicked to choose the fish.</summary>
public abstract class FishButton : Component, IBtnFishAdultSlot
{
    public required FishCard card;
    public required FishRankBackgroundTextures rankBackgroundTextures;

    public int Id { get; set; }
    public int GoodsId { get; set; }
    public Button btnClick => rankBackgroundTextures.btnClick;

    /// <summary>Takes its ids, picture, rank, level and stars from a record.</summary>
    public virtual void Show(PlayerFishRecordDef fish)
    {
        (Id, GoodsId) = (fish.Id, fish.FishId);
        SetImage(FishCard.PictureOf(fish.FishId));
        // The record counts ranks from 1 and the art from 0, so rank 3 becomes index 2.
        SetRank(fish.RankId - 1);
        SetLevel(fish.Level);
        SetStar(fish.Star);
    }

    public void SetStar(int star) => card.Stars.Show(star);

    public void SetLevel(int level) => card.Level.Text = $"{level}";

    public void SetImage(Sprite? picture) => card.Icon.Sprite = picture;

    public void SetRank(int rankIndex)
    {
        card.Badge.SetTagId(rankIndex);
        rankBackgroundTextures.SetRank(rankIndex);
    }

    /// <summary>
    /// The card stays unclickable until SetEnableClick(true) is called.
    /// </summary>
    public void Select() => SetEnableClick(false);

    public void SetEnableClick(bool value) => btnClick.Interactable = value;
}
