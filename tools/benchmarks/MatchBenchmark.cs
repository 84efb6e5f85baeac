/*
 * Gives the mean time of one simulated match, with no stage or window. Run builds the participants
 * and the table once, plays untimed matches to warm up, then times a fixed number of them. Play
 * makes a new game each time and ticks it to its end, and TakeTurn acts for a player whenever the
 * number changes.
 */
using System.Diagnostics;
using Api.Models;
using Bingo.GameLogic;

namespace Tavorin.Benchmarks;

/// <summary>Times a whole headless match, set-up included, of eight attentive players with eight cards each.</summary>
internal static class MatchBenchmark
{
    private const int Players = 8;
    private const int CardsEach = 8;
    private const int Rounds = 200;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void Run()
    {
        var participants = CreateParticipants();
        var table = new TableItem
        {
            hasPuzzle = true,
            trophyRewards = [-5, 10, 20, 30],
            penaltyUserCount = 2,
        };

        // The clock is checked between matches, so at least one is played and the last is never
        // cut short.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp; )
            Play(participants, table);

        var start = Stopwatch.GetTimestamp();
        for (var round = 0; round < Rounds; round++)
            Play(participants, table);

        var each = Stopwatch.GetElapsedTime(start) / Rounds;
        Report.Line("headless_match", each.TotalMilliseconds, "ms");
    }

    private static List<GameLogicV2.Participant> CreateParticipants()
    {
        List<CollectibleGenerator> generators =
        [
            new()
            {
                type = CollectibleType.Coins,
                range = [1, 9],
                weight = 3,
            },
            new() { type = CollectibleType.SingleDaub, weight = 1 },
        ];
        var sphere = new CatalogSphere { capacity = 8, generators = generators };
        // Repeat gives the same card object eight times, and all players share this list and the
        // sphere; a change to one would show in all.
        var cards = Enumerable
            .Repeat(new CatalogCard { bakedGenerators = generators, bakedItems = 3 }, CardsEach)
            .ToList();
        return
        [
            .. Enumerable
                .Range(0, Players)
                .Select(index => new GameLogicV2.Participant($"p{index}", 5, sphere, cards)),
        ];
    }

    private static void Play(List<GameLogicV2.Participant> participants, TableItem table)
    {
        var game = new GameLogicV2(participants, table);
        game.Init();
        game.StartGame();
        while (!game.GetSync().ended)
        {
            // Read before the tick, so that players act once per new number and not on each tick.
            var previous = game.GetCurrentNumber();
            game.Tick(1);
            if (game.GetCurrentNumber() != previous)
                participants.ForEach(participant => TakeTurn(game, participant.userId));
        }
    }

    private static void TakeTurn(GameLogicV2 game, string userId)
    {
        for (var card = 0; card < CardsEach; card++)
        {
            // Tries the number on every card without checking that it is there, and claims each
            // time: 64 daubs and 64 claims per number over all players.
            game.PutDaub(userId, card, game.GetCurrentNumber());
            game.ClaimBingo(userId, card);
        }
        game.PutPowerUp(userId);
    }
}
