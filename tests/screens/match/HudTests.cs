/*
 * Checks the panels, chat, notices and passing effects around the board, mostly by clicking at
 * awkward moments and looking again after a measured wait. InLocalMatch builds a GameController
 * and hands each script its GameUIManager; the test of an emote on offer needs no match and sets
 * up its own scene. The waits are chosen to fall inside or just after an animation, so a changed
 * duration in the interface can break a test whose logic still holds.
 */
using System.Numerics;
using Bingo.GameLogic;
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class HudTests
{
    [Fact]
    public Task The_players_panel_opens_to_one_place_however_fast_it_is_clicked() =>
        InLocalMatch(
            async (player, hud) =>
            {
                var panel = hud.playersManager;
                // The test switches the button on itself, so that the click does not depend on the
                // match having done so.
                panel.button.Active = true;
                await player.Click(panel.button);
                await player.Wait(1.1);
                var openPlace = panel.panelTransform.X;

                await player.Click(panel.button);
                await player.Wait(0.1);
                // This click comes 0.1 seconds after the one before it, while the panel is still
                // on its way. If the open place were reckoned from wherever the panel stands at
                // the click, it would miss -280.
                await player.Click(panel.button);
                await player.Wait(1.1);

                Assert.Equal((-280, -280), (openPlace, panel.panelTransform.X));
                Assert.True(player.Sees("Players"));
            }
        );

    [Fact]
    public Task A_second_click_while_the_chat_opens_is_ignored() =>
        InLocalMatch(
            async (player, hud) =>
            {
                await player.Click("chat");
                await player.Wait(0.3);
                await player.Click("chat");
                await player.Wait(0.15);
                // Looking twice matters: the first check, 0.15 seconds after the click, catches a
                // close that takes effect at once, and the second one catches a close that was put
                // off until the opening had finished.
                Assert.True(hud.chatManager.chatIsOpen);
                await player.Wait(1);
                Assert.True(hud.chatManager.chatIsOpen);

                await player.Click("chat");
                await player.Wait(0.5);
                Assert.False(player.Sees<ChatItem>());
            }
        );

    /// <summary>
    /// Words are clicked in order without a pause, and "rest" lets a second pass so that the panel
    /// settles. In "chat chat" the second click meets an opening panel and is ignored, so the chat
    /// stays. In "chat rest chat chat" the second click starts to close it and the third brings it
    /// back. In "settings rest settings chat" the settings are closing when the chat is called for,
    /// and only the chat remains.
    /// </summary>
    [Theory]
    [InlineData("chat chat", true, false)]
    [InlineData("settings chat", true, false)]
    [InlineData("chat settings", false, true)]
    [InlineData("settings rest settings chat", true, false)]
    [InlineData("chat rest chat chat", true, false)]
    public Task Hasty_clicks_leave_one_panel_open_and_counted_as_open(
        string clicks,
        bool chat,
        bool settings
    ) =>
        InLocalMatch(
            async (player, hud) =>
            {
                foreach (var step in clicks.Split(' '))
                    await (step == "rest" ? player.Wait(1) : player.Click(step));
                await player.Wait(1);

                Assert.Equal((chat, settings), (player.Sees<ChatItem>(), player.Sees<SoundSwitch>()));
                // The flags are compared apart from what is visible, because a panel can be gone
                // from the screen and still be counted as open.
                Assert.Equal(
                    (chat, settings),
                    (hud.chatManager.chatIsOpen, hud.settingManager.settingIsOpen)
                );
            }
        );

    [Fact]
    public Task A_fifth_message_waits_for_a_bubble_and_is_shown_as_plain_text() =>
        InLocalMatch(
            async (player, hud) =>
            {
                // The last message carries a tag, a placeholder and an underscore, and must come
                // out character for character.
                string[] messages = ["one", "two", "three", "four", "<b>{0}</b>_five"];
                foreach (var message in messages)
                    hud.chatManager.ShowChat(new("Anna", "", message, isEmote: false, emoteData: null));

                await player.Wait(4.8);
                // Four bubbles are taken at 4.8 seconds; by 5.2 seconds they have run out and the
                // fifth message stands alone. Intersect drops repeats but keeps the order on
                // screen, so the order of the bubbles is checked too.
                Assert.Equal(messages[..4], player.Texts.Intersect(messages));
                await player.Wait(0.4);
                Assert.Equal(messages[4..], player.Texts.Intersect(messages));
                Assert.DoesNotContain(player.All<Text>(), text => text.Markup);
            }
        );

    /// <summary>
    /// An id is read as a figure and an animation joined by an underscore, and each half falls back
    /// by itself. An unknown figure becomes quillo but keeps its animation, as "stranger_cool"
    /// shows; an unknown or absent animation becomes "angry" on the figure that was named, as in
    /// "serivane_dance". Words after the second are ignored.
    /// </summary>
    [Theory]
    [InlineData("serivane_hearts_extra", "serivane_emotes", "hearts")]
    [InlineData("stranger_cool", "quillo_emotes", "cool")]
    [InlineData("serivane_dance", "serivane_emotes", "angry")]
    [InlineData("quillo", "quillo_emotes", "angry")]
    [InlineData("", "quillo_emotes", "angry")]
    public Task Any_emote_id_shows_something(string id, string figure, string animation) =>
        InLocalMatch(
            (_, hud) =>
            {
                var emote = hud.chatManager.GetEmoteData(id, isEmote: true)!.Value;
                Assert.Equal((figure, animation), (emote.skeletonData!.Name, emote.animationName));
                return Task.CompletedTask;
            }
        );

    [Fact]
    public Task The_cheat_lock_counts_from_ten_to_one_and_frees_the_board_after_eleven_and_a_half_seconds() =>
        InLocalMatch(
            async (player, hud) =>
            {
                var (locked, shown) = (Time.Elapsed, new List<string>());
                hud.DontCheatPanel();
                // The condition also does the recording: at each poll it notes the countdown texts
                // on screen, and it ends the wait once the chat button can be clicked again.
                // Distinct later folds the repeats, which leaves 00:10 down to 00:01 in order,
                // with no 00:00.
                await player.Until(() =>
                {
                    shown.AddRange(player.Texts.Where(text => text.StartsWith("00:")));
                    return player.CanClick("chat");
                });

                Assert.Equal(11.5, Time.Elapsed - locked, tolerance: 0.2);
                Assert.Equal(
                    Enumerable.Range(1, 10).Reverse().Select(left => $"00:{left:00}"),
                    shown.Distinct()
                );
            }
        );

    [Fact]
    public Task A_type_is_lit_only_between_its_first_winner_and_its_last() =>
        InLocalMatch(
            (_, hud) =>
            {
                var board = hud.infoSlotManager;
                // There are three places for each type. The first call lights the first type, with
                // one winner of three, so the second call has to put it out when its count reaches
                // three. The second type stays lit at two of three, and the third has no winner
                // yet.
                board.SetOnStates([1, 2, 0], 3);
                board.SetOnStates([3, 2, 0], 3);
                Assert.Equal([false, true, false], board.infoSlotGroups.Select(group => group.isGroupActive));
                return Task.CompletedTask;
            }
        );

    [Fact]
    public Task A_page_turn_ends_a_registered_row_sweep() =>
        InLocalMatch(
            async (player, hud) =>
            {
                hud.MoveMagicLine(cardIndex: 1, lineIndex: 2);
                await player.Wait(0.5);
                Assert.Single(hud.middleContainer.Children);

                await player.Click("arrow_right");
                await player.Frames();
                // The sweep was still there half a second after its start, and a few frames after
                // the page turn it must be gone, so it was the turn that ended it.
                Assert.Empty(hud.middleContainer.Children);
            }
        );

    [Fact]
    public Task An_emote_on_offer_plays_once_by_itself_and_again_when_clicked() =>
        Launcher.Alone(async player =>
        {
            var emote = (await player.SetUpUi()).Add(new EmoteItem());
            emote.InitForShop("serivane_laugh");
            await player.Wait(0.4);
            // At 0.4 seconds the clip is loaded but still stands on its first frame; it starts by
            // itself only after a delay.
            Assert.Equal(0, emote.skeletonGraphic.Playing()!.Time);
            await player.Until(() => emote.skeletonGraphic.Playing() is { Name: "laugh", IsComplete: true });

            await player.Click(emote);
            await player.Wait(0.2);
            Assert.True(emote.skeletonGraphic.Playing() is { Name: "laugh", IsComplete: false, Time: > 0 });
        });

    [Fact]
    public Task A_notice_takes_over_from_one_that_is_fading() =>
        InLocalMatch(
            async (player, hud) =>
            {
                hud.ShowInfoNotice("Old", Vector2.Zero, duration: 2, fontSize: 50, hasBack: false);
                // The old notice lasts two seconds and then fades, so at 2.5 seconds it is still
                // on its way out when the new one arrives. Were that fade left running, it would
                // drag the new notice's opacity below 1.
                await player.Wait(2.5);

                hud.ShowInfoNotice("New", Vector2.Zero, duration: 2, fontSize: 50, hasBack: false);
                await player.Wait(1);
                var notice = player.All<Label>().Single(label => label.RawText == "New");
                Assert.Equal(1, notice.Parent!.Opacity);
                await player.Wait(1.8);
                Assert.False(player.Sees("New"));
            }
        );

    [Fact]
    public Task Passing_effects_show_and_then_remove_themselves() =>
        InLocalMatch(
            async (player, hud) =>
            {
                var holder = hud.middleContainer;
                var burst = hud.ExplodeBakedPu(holder, Color.White);
                var item = holder.Add(new BakedAnim());
                item.Init((int)CollectibleType.Tokens, new(1, -2), duration: 1);
                var celebrations = hud.celebrationContainer.Add(new CelebrationManager());
                celebrations.LineMagic(new(300, 800), Color.White, duration: 1);
                // The streak is fetched now because it removes itself later, and IsDestroyed can
                // then be read only from a reference kept here.
                var streak = celebrations.Descendants<LineMagicParticle>().Single();

                await player.Wait(0.2);
                Assert.InRange(burst.ParticleCount, 1, 30);
                // The item was placed at a height of -2 and is expected near -200 on the canvas,
                // which is a hundred canvas units to one unit of position. The margin of 10 leaves
                // room for its movement.
                Assert.Equal(-200, item.CanvasPosition.Y, 10f);
                await player.Wait(0.9);
                // The streak's second is over by now, so it rests at its target, while its sparks
                // live on for a while; it may be destroyed only after they have gone.
                Assert.Equal(new(300, 800), streak.CanvasPosition);
                Assert.NotEqual(0, streak.particleSystem.ParticleCount);
                await player.Wait(1.1);
                Assert.Empty(holder.Children);
                Assert.True(streak.IsDestroyed);
            }
        );

    /// <summary>
    /// The two aspects enclose the limit: 0.55 keeps the full size and 0.5 brings the cards and the
    /// chat down to 0.85 together.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 1)]
    [InlineData(0.5f, 0.85f)]
    public Task Only_a_narrow_picture_shrinks_the_cards_and_the_chat(float aspect, float scale) =>
        InLocalMatch(
            (_, hud) =>
            {
                hud.SetAspect(aspect);
                Assert.Equal(
                    (scale, scale),
                    (
                        GameController.Instance.cardsManager.Scale.X,
                        hud.chatManager.chatPlayerContainer.Scale.X
                    )
                );
                return Task.CompletedTask;
            }
        );

    [Fact]
    public Task The_settings_show_music_that_was_muted_from_elsewhere() =>
        InLocalMatch(
            async (player, hud) =>
            {
                Stage.Root.Add(new AudioManager());
                await player.Frames();
                // The music is muted while the settings are closed, so the switch must take its
                // icon from the current sound state when the panel opens.
                hud.ToggleMuteMusic();

                await player.Click("settings");
                await player.Wait(0.6);
                Assert.Equal("icons/music_off", player.All<SoundSwitch>().First().Icon.Sprite!.Path);
            }
        );

    /// <summary>
    /// The two frames let the controller build its interface before the script touches it. Scripts
    /// get only the GameUIManager; one that needs the board goes through GameController.Instance.
    /// </summary>
    private static Task InLocalMatch(Func<Player, GameUIManager, Task> script) =>
        Launcher.Alone(async player =>
        {
            var game = (await player.SetUpUi()).Add(new GameController());
            await player.Frames(2);
            await script(player, game.gameUIManager);
        });
}
