/*
 * Covers the display widgets: ranks, pops, speech bubbles, flip cards, clips, fish slots,
 * milestones and two limits on text fields. Tests build a widget, put it on screen with Show and
 * let time pass through Play, because much of what they check happens during an animation. App
 * supplies the stage and the player's data. The last test sets up many widgets side by side for a
 * picture and then works the few that can be clicked.
 */
using Common.Goods;
using Game.UI.Buttons;
using Game.UI.Clips;
using Game.UI.Currency;
using Game.UI.Descriptions;
using Game.UI.Display;
using Game.UI.Kit;
using Game.UI.Milestones;
using Game.UI.Motion;
using Game.UI.Ranks;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.UI.Texts;
using Game.UI.Timing;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Tests.UI.Widgets;

public sealed class DisplayTests : WidgetFixture
{
    const int Plank = 701000004;

    /// <summary>
    /// Place 0 gets the first medal, just as the component shows it. From the fourth place on, a
    /// plate with a number takes over, which the row with 7 stands for.
    /// </summary>
    [Theory]
    [InlineData(0, "Medal1")]
    [InlineData(3, "Medal3")]
    [InlineData(7, "Plate Place")]
    public void The_first_three_places_get_medals(int place, string shown)
    {
        var rank = Show(UIRankController.Build());
        // Showing 9 first brings up the plate, so the second call also has to hide what the first
        // one left behind.
        rank.Show(9);

        rank.Show(place);

        Assert.Equal(shown, string.Join(' ', rank.Node.Children.Where(child => child.Active).Select(child => child.Name)));
    }

    [Fact]
    public void A_pop_cannot_close_before_it_has_arrived()
    {
        var closed = 0;
        Show(Ui.Well().With(new UIPop { OnClose = () => closed++ }, out var pop));

        // The first Hide comes at .3, while the pop is still arriving, and the second at .7. Only
        // one of them may reach OnClose.
        Play.Wait(.3f);
        pop.Hide();
        Play.Wait(.4f);
        pop.Hide();

        Assert.Equal((1, Vector2.One), (closed, pop.Node.Scale));
    }

    [Fact]
    public void Queued_messages_are_typed_twice_each_in_turn()
    {
        var speech = Show(UIPopTextEffect.Build());
        speech.Add("aaaa");
        speech.Add("bbbb");
        Play.Wait(1.2f);

        // LINQ runs lazily here, so each text is read right after its own wait. The samples fall
        // at 1.2, 3.2, 5.2, 7.2 and 9.2: two in the passes of the first message, two in those of
        // the second, and one when the last message stands whole.
        List<string> seen =
            [speech.content.Text, .. Enumerable.Range(0, 4).Select(_ => Play.Wait(2)).Select(_ => speech.content.Text)];

        Assert.Equal(["aa", "aa", "bb", "bb", "bbbb"], seen);
    }

    [Fact]
    public void A_word_too_long_for_the_speech_bubble_ends_in_an_ellipsis_inside_it()
    {
        var speech = UIPopTextEffect.Build();
        // The size is set before Show, so the bubble is laid out at 460 by 84 when the word
        // arrives.
        speech.Node.Size(460, 84);
        Show(speech).Add(new string('W', 80));
        // Text holds all 80 letters even when fewer are drawn, so its length tells when typing is
        // over.
        Play.WaitUntil(() => speech.content.Text.Length == 80, "the whole word");

        Assert.False(speech.content.Overflows);
    }

    [Fact]
    public void A_card_changes_its_face_half_way_through_the_turn()
    {
        var card = Show(UIFlipCard.Build(Ui.Slot(Tone.Gold).Named("Front"), Ui.Slot(Tone.Sea).Named("Back")));
        var turned = false;
        card.OnCallback = () => turned = true;

        // The card starts with its back up. At .1 the turn has not reached the middle, so the back
        // is still seen, and the callback marks the end, when the scale must be whole again.
        card.PlayFlipAnimaiton();
        Assert.True(Play.Wait(.1f).Sees("Back"));
        Play.WaitUntil(() => turned);

        Assert.Equal((true, false, Vector2.One), (Play.Sees("Front"), Play.Sees("Back"), card.Node.Scale));
    }

    [Fact]
    public void A_clip_reports_each_loop_or_its_one_end_and_ignores_unknown_names()
    {
        var clip = Show(CustomUIMovieClip.Build("figures/visitor"));
        List<string> heard = [];
        clip.OnAnimationDone += name => heard.Add($"{name} looped");
        clip.OnAnimationOnceDone += name => heard.Add($"{name} ended");

        clip.SetAnimation("Working", loop: true, timeScale: 9);
        // No such animation is known, so the call must leave "Working" running. At nine times the
        // speed it loops twice within the 1.5, and both loops are reported.
        clip.SetAnimation("Juggle", loop: false);
        Play.Wait(1.5f);
        clip.SetAnimation("Unlock", loop: false);
        Play.Wait(2);

        Assert.Equal(["Working looped", "Working looped", "Unlock ended"], heard);
    }

    [Fact]
    public void A_delay_queue_runs_one_action_a_frame_at_most_and_all_when_cleared()
    {
        var (queue, runs) = (new DelayQueue(0), 0);
        for (var i = 0; i < 4; i++)
            queue.Enqueue(() => runs++);

        queue.Update();
        Assert.Equal(1, runs);

        // Clear runs the three actions still waiting instead of dropping them, which brings the
        // count from 1 to 4.
        queue.Clear();
        Assert.Equal((4, true), (runs, queue.Empty()));
    }

    /// <summary>
    /// The budget is 10 bytes in UTF-8, where 海 takes 3 and 𠮷 takes 4. After "1234567" the 4 bytes
    /// would make 11 and are refused, while the 3 that follow make exactly 10. A refused character
    /// does not keep later ones out.
    /// </summary>
    [Theory]
    [InlineData("123456789", "ab", "123456789a")]
    [InlineData("12345678", "海a", "12345678a")]
    [InlineData("1234567", "𠮷海", "1234567海")]
    public void A_field_never_exceeds_its_byte_budget(string held, string typed, string expected)
    {
        var message = UICustomText.Build(new(4));
        var field = Ui.TextInput().Width(300);
        Show(Ui.Column(field, message)
            .With(new CustomInputController { inputField = field, message = message, maxBytesSize = 10 }));

        Play.Fill("Input", held).Type(typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_field_takes_no_character_that_no_font_draws()
    {
        var field = Ui.TextInput().Width(300);
        Show(field);

        // A name with a picture character in it would show as a box in every label that names the player.
        Play.Fill("Input", "Ren🐟é𠮷");

        // The fish and 𠮷 both take two UTF-16 units, so the field must judge by whether a font has
        // the character and not by its length.
        Assert.Equal("René𠮷", field.Text);
    }

    [Fact]
    public void A_fish_can_be_dragged_to_a_team_only_from_a_slot_that_allows_it()
    {
        var free = FishDragInfoSlot.Build().SetId(1).SetImage(300000001).Named("Free");
        var busy = FishDragInfoSlot.Build().Named("Busy");
        busy.SetId(2).SetImage(301000001);
        busy.canDrag = false;
        List<int> offered = [];
        var place = new DropCell { Accepts = Offer };
        Show(Ui.Row(free, busy, Ui.Slot(Tone.Sea).Named("Team").With(place)));

        // The busy slot is dragged first, so if its drag were let through, a 2 would stand before
        // the 1.
        Play.Drag("Busy", "Team").Drag("Free", "Team");

        Assert.Equal([1], offered);

        // Offer notes the id of the slot the item came from and refuses the drop, so the test sees
        // which drags reach the team without moving anything.
        bool Offer(DropEvent drop)
        {
            offered.Add(drop.Source.Node.Get<FishInfoSlot>().Id);
            return false;
        }
    }

    [Fact]
    public void Every_slot_and_display_fits_its_content_and_a_ready_milestone_can_be_collected()
    {
        App.Push<PlayerWallet>("g=48250 m=320");
        App.Stage.Add(UIWidgetManager.Build());
        var fish = GiveFish(10);
        var picture = FishCard.PictureOf(fish[5].FishId);
        var (guild, cell, empty, chosen) =
            (BtnGuildFishInfoSlot.Build(), BtnFishCellSlot.Build(), NewFishSlotInfo.Build(), NewFishSlotInfo.Build());
        var (heap, control, reward) = (FishCellDragSlot.Build(), FishInfoControlSlot.Build(), GoodsRewardSlotView.Build());
        var (milestones, cooldown, emblem) =
            (ProgressbarHandler.Build(3), UIImageCooldownButton.Build("ui/bolt"), AquariumFishLogoComponent.Build(101000001));
        var (picker, toggle, npc) =
            (UIControllerPanel.Build("Deliver"), UISliderToggle.Build("Music"), UiGraphicNpcView.Build(902000003));
        UIRankController[] places = [.. Enumerable.Range(0, 4).Select(_ => UIRankController.Build())];
        var left = Ui.Column(
            Ui.Row(guild, cell, chosen, empty, control),
            Ui.Row(heap, reward, GoodsAdd.Build(), emblem, cooldown, CustomUIMovieClip.Build("figures/fan")
                .Size(96), npc.Size(70, 96)),
            Ui.Row([.. places.Select(place => place.Node), BtnFishLockStateController.Build(), DailyEventCheckBox.Build(default)
                .Grow()]),
            milestones);
        Show(Ui.Stack(
            Ui.Backdrop("startup/curtain_island"),
            Ui.Window("Widgets", Ui.Row(left.Grow(), Ui.Column(picker, toggle).Width(260)).Gap(Theme.WideGap)).Large(),
            CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND)));

        guild.Show(fish[9]);
        guild.SetEnableInGuild(true);
        // Only chosen gets a record. Its twin, empty, is left as built, so the picture shows both
        // looks of the same slot.
        chosen.UpdateByRecord(fish[4]);
        cell.SetImage(picture);
        cell.SetRank(1);
        cell.UpdateInfo(fish[0].GetFishDef(), new PlayerFishCellRecordDef { FishCount = 10 });
        control.SetImage(picture);
        control.SetRank(1);
        heap.SetImage(picture);
        heap.SetRank(3);
        reward.SetGoodsIdAndCreateIcon(Plank);
        reward.SetCount("12/30");
        emblem.SetGoodsId(101000001);
        emblem.SetRank(2);
        npc.SetSkin(0);
        // The picker borrows the sprite of the reward slot, so the goods id has to be set on
        // reward first.
        picker.SetIcon(reward.image.Sprite);
        picker.SetName("Plank");
        cooldown.SetMax(2);
        cooldown.StartCooldown();
        // The first three get places 1 to 3, and the fourth gets 128 to try a plate with three
        // digits.
        foreach (var (index, place) in places.Index())
            place.Show(index < 3 ? index + 1 : 128);
        // The keys are 71, 72 and 73 and the targets 5, 10 and 15 against a size of 12. The first
        // is done already, the second is completed and can be collected, and the third is neither.
        for (var i = 1; i <= 3; i++)
            milestones.DoUpdate(
                i, pk: 70 + i, GoodsConverter.GOLD + i, count: i * 50, actualSize: 12, expectedSize: i * 5,
                completed: i == 2, done: i == 1);
        List<int> collected = [];
        milestones.OnClick = collected.Add;

        // All three rewards are clicked, but only the one that is completed and not yet done may
        // report its key, 72. The click on the switch turns the toggle off.
        Play.Click("Reward1/Button").Click("Reward2/Button").Click("Reward3/Button").Click("Switch").Picture("widgets");

        Assert.Equal([72], collected);
        Assert.Equal(("10/10", true, false), (cell.TxtCount.Text, cell.tip.Active, toggle.IsOn()));
    }
}
