/*
 * Checks which clips, sprites and poses the mascot shows for each event in a match. Most tests
 * call a reaction on a CharacterManager directly and then read the playing clip or a slot's sprite
 * from its skeletonAnimation. Waits are often taken from a clip's own length, so a redrawn
 * animation does not upset them.
 */
using Bingo.View;
using Tavorin.Driver;
using Tavorin.Engine;

namespace Tavorin.Screens.Tests;

public class MascotTests
{
    /// <summary>
    /// Without a saved choice he wears the cap, as he does for 1; both 0 and 2 give the fedora.
    /// </summary>
    [Theory]
    [InlineData(null, "cap")]
    [InlineData(1, "cap")]
    [InlineData(2, "fedora")]
    [InlineData(0, "fedora")]
    public Task He_wears_the_saved_hat(int? choice, string hat) =>
        Launcher.Alone(_ =>
        {
            if (choice is { } saved)
                Prefs.SetInt("Hat", saved);
            var mascot = new CharacterManager();
            // The slot is empty until SetOnlineGame runs, so building the mascot is not enough to
            // dress him.
            Assert.Null(mascot.skeletonAnimation.SpriteOf("hat"));

            mascot.SetOnlineGame();

            Assert.Equal($"figures/quillo/hat_{hat}", mascot.skeletonAnimation.SpriteOf("hat")?.Path);
            return Task.CompletedTask;
        });

    [Fact]
    public Task A_page_switch_replaces_a_bingo_reaction_and_its_idle() =>
        Launcher.Alone(async player =>
        {
            var mascot = Stage.Root.Add(new CharacterManager());
            mascot.OnPlayerBingoAnim(CharacterManager.StateNames.Happy);
            await player.Wait(0.5);

            mascot.OnSwitchPageAnim();
            Assert.Equal("Glasses", mascot.skeletonAnimation.Playing()?.Name);
            // Twenty seconds outlast the glasses clip and whatever the bingo reaction had lined
            // up, so a leftover idle would show here in place of Idle1.
            await player.Wait(20);

            Assert.True(mascot.skeletonAnimation.Playing() is { Name: "Idle1", Loop: true });
        });

    [Fact]
    public Task A_win_shows_him_for_one_celebration_and_leaves_him_able_to_lose() =>
        Launcher.Alone(async player =>
        {
            var holder = Stage.Root.Add(new Node { Active = false });
            var mascot = holder.Add(new CharacterManager());
            var figure = mascot.skeletonAnimation;

            mascot.OnWin();
            Assert.Equal((true, 0), (holder.Active, mascot.Scale.X));
            await player.Wait(figure.Data!.FindClip("Celebrate")!.Length);
            // He grows from a scale of 0 to -0.5, where the negative X mirrors him, and is still
            // visible when the clip ends; 0.4 seconds later the holder is off again. OnLose must
            // therefore switch the holder back on by itself.
            Assert.Equal((true, -0.5f), (holder.Active, mascot.Scale.X));
            await player.Wait(0.4);
            Assert.False(holder.Active);

            mascot.OnLose();
            await player.Wait(1);
            Assert.True(holder.Active);
            Assert.Matches("frown|wail", figure.SpriteOf("mouth")!.Path);
        });

    [Fact]
    public Task Each_reaction_plays_its_clip_and_then_idles_or_holds_its_pose() =>
        Launcher.Alone(async player =>
        {
            var mascot = Stage.Root.Add(new CharacterManager());
            var figure = mascot.skeletonAnimation;
            (Action React, string Clip, string Then)[] reactions =
            [
                (mascot.OnComeInAnim, "ComeIn", "Idle2"),
                (mascot.OnCheatAnim, "Dontcheat", "Idle2"),
                (mascot.OnTalkAnim, "Talk", "Idle1"),
                (mascot.OnAskAnim, "T4", "T4"),
                (mascot.OnAskLaughAnim, "T5", "T5"),
                (mascot.OnStartRateAnim, "T10", "T10"),
                (mascot.OnTest, "Afraid", "Afraid"),
                (new CharacterAnimController(figure).StartTalk, "T0", "T0"),
            ];
            foreach (var (react, clip, then) in reactions)
            {
                react();
                Assert.Equal(clip, figure.Playing()?.Name);
                await player.Wait(figure.Data!.FindClip(clip)!.Length + 0.5);
                Assert.Equal(then, figure.Playing()?.Name);
            }
        });

    [Fact]
    public Task Every_named_state_has_a_clip() =>
        Launcher.Alone(_ =>
        {
            var figure = new CharacterManager().skeletonAnimation;
            var clips = Enum.GetValues<CharacterManager.StateNames>()
                .Select(CharacterManager.ClipOf)
                .Concat(new CharacterAnimController(figure).AnimMap.Values)
                .Concat(TutorialManager.stateMap.Values);

            Assert.All(clips, clip => Assert.True(figure.Data!.HasClip(clip)));
            // This clip must carry exactly one event, so an export that drops or doubles it fails
            // here.
            Assert.Single(figure.Data!.FindClip("T2T3")!.Events);
            return Task.CompletedTask;
        });
}
