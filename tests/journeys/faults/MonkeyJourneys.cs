/*
 * Plays the game at random through a run of launches on one local server, then checks that the
 * main screens were among those reached. The test hands out a budget of inputs launch by launch
 * and adds up what each launch reports. One `Random` feeds the launch lengths, the languages, the
 * veterans' wallets, the shared generator and the monkey, so the order of draws is part of what a
 * seed repeats: a draw added or moved changes the rest of the run.
 */
using Api;
using Api.Models;
using Bingo;
using Bingo.Developer;
using Bingo.Menu;
using Bingo.View;
using QuorvelSdk.Internal;

namespace Tavorin.Journeys.Tests;

/// <summary>Random play. <c>TAVORIN_MONKEY=7:20000</c> plays seed 7 for 20,000 inputs in place of the short run.</summary>
public class MonkeyJourneys(ITestOutputHelper output)
{
    /// <summary>
    /// Split at the colon, this gives seed 1 and 1,500 inputs.
    /// </summary>
    private const string ShortRun = "1:1500";
    private const int LongRun = 20_000;

    /// <summary>The developer's panels open only for a developer, which a monkey never is.</summary>
    private const string DeveloperFamily = "developer";
    /// <summary>
    /// Accepts a log line whose second field is Error and whose exception type ends in
    /// ApiException, whether it follows the arrow directly or stands as the inner exception on the
    /// next line.
    /// </summary>
    private const string HandledRequestFailure = @"^\S+\|Error\|\S+ -> (.*\n ---> )?\S+ApiException";

    [Fact]
    public async Task Random_play_on_a_bad_connection_meets_no_error_and_no_dead_end()
    {
        var run = (Environment.GetEnvironmentVariable("TAVORIN_MONKEY") ?? ShortRun).Split(':');
        var (seed, inputs) = (int.Parse(run[0]), int.Parse(run[1]));
        await using var world = await World.Start(options => options with { Seed = seed });
        // Whole-number division: 1,500 inputs add 150 seconds to the deadline, and 20,000 add
        // 2,000.
        world.Rig.Deadline += TimeSpan.FromSeconds(inputs / 10);
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;

        var random = new Random(seed);
        // The count falls by the inputs a launch made, not by those it was offered, so a launch
        // that ends early leaves the rest to later ones.
        var (left, launches, waysHome, wallets, reached) = (inputs, 0, 0, 0, new List<string>());
        for (; left > 0; launches++)
        {
            var (done, found, read, seen) = await Launch(
                world,
                random,
                launches,
                Math.Min(left, random.Next(300, 2500))
            );
            (left, waysHome, wallets) = (left - done, waysHome + found, wallets + read);
            reached.AddRange(seen);
        }

        output.WriteLine(
            $"{inputs} inputs, {launches} launches, {waysHome} ways home, {wallets} wallets read, "
                + $"until {world.Clock.GetUtcNow():O}"
        );
        var counted = ScreenFamilies.Count(reached).ToList();
        var families = counted.Select(family => $"{family.Family} {family.Visits}");
        output.WriteLine($"Families: {string.Join(", ", families)}");
        var visits = reached.Order().CountBy(name => name).Select(screen => $"{screen.Key} {screen.Value}");
        output.WriteLine($"Visits: {string.Join(", ", visits)}");
        Assert.Superset(
            new HashSet<string> { Initializer.InitScene, MenuManager.SceneName, GameController.SceneName },
            reached.ToHashSet()
        );
        Assert.DoesNotContain(DeveloperMode.SceneName, reached);
        // A long run that never found a family says a way into it is gone; the short run is too short to tell.
        if (inputs >= LongRun)
            Assert.DoesNotContain(counted, family => family.Visits == 0 && family.Family != DeveloperFamily);
    }

    /// <summary>Launches take turns: a newcomer, a restart, a veteran with prizes waiting, a restart.</summary>
    private async Task<(int Inputs, int WaysHome, int WalletsRead, List<string> Visits)> Launch(
        World world,
        Random random,
        int number,
        int inputs
    )
    {
        // Launches 2, 4, 6 and so on lose the device's folder, while the odd ones start from what
        // the launch before them saved.
        if (number % 2 == 0 && number > 0)
            Directory.Delete(Path.Combine(world.Rig.Folder, Testbed.DefaultDevice), recursive: true);
        // The connection may still be down from the launch before.
        world.Link().Restore();
        // The array carries the trail out of the lambda to the catch block. Its slot is still null
        // if the launch fails before there is a monkey.
        var trail = new IEnumerable<string>[1];
        try
        {
            return await world.Launch(async player =>
            {
                player.ExpectError(HandledRequestFailure);
                // Comes before the game starts, so that what the game draws from the shared
                // generator on this thread follows the seed too.
                SharedLuck.Follow(random);
                if (number % 4 == 2)
                    player.HasAccount(world, profile => MakeVeteran(profile, random));

                var monkey = new Monkey(player, world, random);
                trail[0] = monkey.Trail;
                var language = random.GetItems(["English", "Persian"], 1)[0];
                player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.DefaultLanguage, language));
                // True for launches 5, 11, 17: odd numbers, so quick play meets a device that has
                // been used before.
                Game.Start(quickPlay: number % 6 == 5);
                await monkey.Play(inputs);
                if (!Stage.QuitRequested)
                    await monkey.FindWayHome();
                return (monkey.Inputs, monkey.WaysHome, monkey.WalletsRead, monkey.Visits);
            });
        }
        catch
        {
            output.WriteLine($"Launch {number} ended with:\n{string.Join('\n', trail[0] ?? [])}");
            throw;
        }
    }

    private static void MakeVeteran(BingoUserProfile profile, Random random)
    {
        // Fourteen wide letters strain the layout, and the id keeps the names apart.
        profile.InternalProfile!.Name = new string('W', 14) + profile.UserId;
        profile.Level = random.Next(2, 12);
        profile.Trophies = random.Next(3000);
        profile.Keys = random.Next(300);
        profile.Coins = random.Next(20_000);
        profile.Stars = random.Next(12);
    }
}
