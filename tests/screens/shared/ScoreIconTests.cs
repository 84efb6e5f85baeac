/*
 * Takes each value of GameEvent.EventScoreType, looks up its sprite in LiveOpsPrizeData and
 * requires that it exists, has a path no other value shares and equals what EventData.IconOf
 * returns. The same sprites are then drawn in a grid, large on a disc and small in a pill, for one
 * screenshot.
 */
using System.Numerics;
using Bingo.Events;

namespace Tavorin.Screens.Tests;

/// <summary>What an event counts is told by its picture, on the card, at the head of its board and on each row.</summary>
public class ScoreIconTests
{
    /// <summary>
    /// The row count below divides by a literal 3f, so the two have to change together.
    /// </summary>
    private const int Columns = 3;

    private static readonly GameEvent.EventScoreType[] scoreTypes =
        Enum.GetValues<GameEvent.EventScoreType>();

    [Fact]
    public Task Every_way_of_scoring_has_a_picture_of_its_own_on_the_card_and_on_the_row() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi();
            var pictures = scoreTypes.Select(type => LiveOpsPrizeData.Default.Find(type)?.scoreSpr).ToList();

            Assert.All(pictures, picture => Assert.NotNull(picture));
            Assert.Equal(scoreTypes.Length, pictures.Select(picture => picture!.Path).Distinct().Count());
            Assert.Equal(pictures, scoreTypes.Select(EventData.IconOf));

            // The float division lets Ceiling keep a partly filled last row: seven types would
            // need three rows, not two.
            var room = new Vector2(
                Stage.Width / Columns,
                Stage.Height / MathF.Ceiling(scoreTypes.Length / 3f)
            );
            foreach (var (i, type) in scoreTypes.Index())
            {
                var cell = scene.Add(
                    new Node
                    {
                        Theme.Icon("events/icon_disc", 230).At(0, 70),
                        Theme.Icon(pictures[i], 150).At(0, 70),
                        Theme
                            .Pill(200, 76)
                            .With(Theme.Icon(pictures[i], 62).At(-64, 2), new Text("12", 40).At(28, 0))
                            .At(0, -100),
                        new Text($"{type}", 28).At(0, -170),
                    }.Sized(room.X, room.Y)
                );
                // Positions count from the stage's centre with y pointing up, and the half step
                // aims at the middle of a cell. Index 4 falls in column 1 of row 1, so its x is
                // 1.5 thirds of the width less half the width, which is 0.
                cell.Position = new(
                    (i % Columns + 0.5f) * room.X - Stage.Width / 2,
                    Stage.Height / 2 - (i / Columns + 0.5f) * room.Y
                );
            }
            await player.Frames(2);
            await player.Shot("event-score-icons");
        });
}
