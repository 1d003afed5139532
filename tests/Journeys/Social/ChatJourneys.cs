/*
 * Checks the chat against a server whose neighbours and guildmates write by themselves. The tests
 * type and click through the panel, while Joined and Shown read the client's chat manager
 * directly, so a test can wait for a channel whose tab is not open. Messages from others come in
 * their own time, hence the waits of up to 30 seconds.
 */
using Game.Social.Chat;

namespace Journeys.Social;

public class ChatJourneys
{
    const int GuildId = 7001;
    const int Coral = 102;

    [Fact]
    public void Texts_and_emojis_go_out_on_the_world_and_guild_tabs_and_come_back_after_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 4;
            player.Profile["guid"] = GuildId;
        });
        // Coral gets the same guild id as the player, so that there is a guildmate to write in the
        // guild channel.
        game.OnServer(player => player.World.Player(Coral).Profile["guid"] = GuildId);

        game.Click("Hud/Chat").WaitFor("Chat/Panels/Panel/Input");
        // A text sent to a channel that is not joined only brings a notice, so both channels must
        // be joined before anything is typed.
        game.WaitUntil(() => Joined(EChannel.World) && Joined(EChannel.Guild), "the channels");
        game.WaitUntil(() => Shown(EChannel.World).Any(IsOther), "a neighbour's greeting", seconds: 30).Picture("chat-world");

        game.Click("Chat/Panels/Panel/Input").Type("Hello, harbour!").Click("Chat/Panels/Panel/Send");
        game.WaitForText("Hello, harbour!");
        game.Click("Chat/Panels/Panel/EmojiButton").Click("Chat/Panels/Panel/Picker/Emojis/Emoji7");
        game.WaitUntil(() => Shown(EChannel.World).OfType<ChatEmoji>().Any(), "the emoji");

        game.Click("Chat/Panels/Panel/Input").Type("you idiot").Click("Chat/Panels/Panel/Send").WaitForText("cannot be used");
        // Tab1 stands for a channel that this player has not joined, so the text is answered with
        // the notice instead of being sent.
        game.Click("Chat/Panels/Panel/Tab1").Click("Chat/Panels/Panel/Input").Type("Anyone?").Click("Chat/Panels/Panel/Send");
        game.WaitForText("You are not in this channel.");

        // A guildmate greets the guild channel while the player looks at another tab.
        game.WaitUntil(() => Shown(EChannel.Guild).Any(IsOther), "the guildmate", seconds: 30);
        game.WaitFor("Chat/Panels/Panel/Tab2/Hint").Picture("chat-hint");
        // With the panel closed, a waiting message shows as a dot on the chat button, and opening
        // the chat clears it.
        game.Click("Chat/Panels/Panel/Tab2").Click("Chat/Panels/Panel/Close").WaitFor("Hud/Chat/Dot");
        game.Click("Hud/Chat").WaitUntilGone("Hud/Chat/Dot");
        game.Click("Chat/Panels/Panel/Input").Type("Hi guild").Click("Chat/Panels/Panel/Send").WaitForText("Hi guild");

        // Nothing is typed after the relaunch, so the greeting can only come from the kept
        // history.
        game.Relaunch().Click("Hud/Chat").WaitForText("Hello, harbour!").Picture("chat-history");
    }

    [Fact]
    public void Many_messages_scroll_inside_the_panel_and_leave_its_tabs_and_input_on_the_screen()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        game.Click("Hud/Chat").WaitFor("Chat/Panels/Panel/Input");
        game.WaitUntil(() => Joined(EChannel.World), "the world channel");
        for (var line = 1; line <= 12; line++)
            game.Click("Chat/Panels/Panel/Input").Type($"Ahoy {line}").Click("Chat/Panels/Panel/Send");

        game.WaitForText("Ahoy 12").Picture("chat-long");
        // Both edges are checked, because a panel that grows with its messages could leave the
        // screen at either end. The clicks on a tab and on the close button then show that they
        // can still be reached.
        var panel = NodeQuery.ScreenArea(game.Find("Chat/Panels/Panel"));
        Assert.True(panel.Y >= 0 && panel.Top <= Screen.Size.Y, $"The panel runs off the screen: {panel}.");
        game.Click("Chat/Panels/Panel/Tab1").Click("Chat/Panels/Panel/Close").WaitUntilGone("Chat/Panels/Panel/Input");
    }

    [Fact]
    public void A_neighbour_s_message_opens_their_card()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        game.Click("Hud/Chat").WaitUntil(() => Shown(EChannel.World).Any(IsOther), "a neighbour's greeting", seconds: 30);
        var greeting = Shown(EChannel.World).OfType<ChatEntity>().First(IsOther);
        // Entries from other players share the node name Other, so a path could not single one
        // out; the click goes to the point where this entry's own button is reached.
        game.ClickAt(game.Reach(greeting.chatBase.Button.Node)).WaitFor("ProfileOther/Visit").Picture("chat-card");
    }

    [Fact]
    public void A_guild_message_that_comes_before_the_chat_was_ever_opened_marks_the_button_and_the_guild_tab()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 4;
            player.Profile["guid"] = GuildId;
        });
        game.OnServer(player => player.World.Player(Coral).Profile["guid"] = GuildId);

        // The panel is made when the chat is first opened; its lists take the messages before that.
        game.WaitUntil(() => Shown(EChannel.Guild).Any(IsOther), "the guildmate", seconds: 30).WaitFor("Hud/Chat/Dot");
        // No tween yet means that the panel has not been made, so the message and the dot came
        // without it.
        Assert.Null(ChatBridge.Instance.panelTween);
        game.Click("Hud/Chat").WaitFor("Chat/Panels/Panel/Tab2/Hint").Click("Chat/Panels/Panel/Tab2");
        // Being in the list is not enough: the early message must also be visible once the guild
        // tab is open.
        Assert.Contains(Shown(EChannel.Guild), view => IsOther(view) && NodeQuery.IsVisible(view.Root));
    }

    static bool Joined(EChannel channel) => ChatBridge.Instance.chatManager.GetChannel(channel).Joined;

    /// <summary>
    /// The channel's enum value is the index into the manager's array, so the two must keep the
    /// same order.
    /// </summary>
    static IReadOnlyList<IChatView> Shown(EChannel channel) => ChatBridge.Instance.chatManager.channelManager.channel[(int)channel].Shown;

    /// <summary>
    /// Goes by the name of the view's root node, so renaming that node would make each wait for
    /// another player's message fail.
    /// </summary>
    static bool IsOther(IChatView view) => view.Root.Name == "Other";
}
