/*
 * Lays out figures in a captioned grid and takes one picture of it per test or data row. The tests
 * choose skins and clips, Cell freezes a figure at a moment of its clip, and Shoot scales, places
 * and captions the nodes before taking the shot. Clip names come from enums, from the figure's own
 * data or from a text file, so a new state or emote gets its cell without a change here. A node's
 * Name is its caption.
 */
using System.Numerics;
using Bingo.View;
using Tavorin.Driver;
using Tavorin.Engine;

namespace Tavorin.Screens.Tests;

/// <summary>Contact sheets of the figures, for judging the art; a missing picture or clip fails them.</summary>
public class FigureSheets
{
    private const float CaptionHeight = 40;

    /// <summary>How far the tallest figures reach below their origin, at scale 1.</summary>
    private const float FeetDepth = 600;

    [Fact]
    public Task The_mascot_acts_every_state() =>
        Launcher.Alone(player =>
        {
            string[] hats = ["fedora", "cap", FigureData.DefaultSkin];
            // The hats take turns by index, so state 3 wears the fedora again; a state is shown in
            // one hat, not in all three.
            var cells = Enum.GetValues<CharacterManager.StateNames>()
                .Select((state, i) => Cell("quillo", hats[i % hats.Length], CharacterManager.ClipOf(state)));
            return Shoot(player, "figures-mascot", cells, columns: 4, scale: 0.25f);
        });

    [Fact]
    public Task The_mascot_acts_every_tutorial_line() =>
        Launcher.Alone(player =>
        {
            var cells = FigureData
                .Load("quillo")!
                .Clips.Where(clip => clip.Name.StartsWith('T'))
                .Select(clip => Cell("quillo", "cap", clip.Name));
            return Shoot(player, "figures-tutorial", cells, columns: 4, scale: 0.21f);
        });

    [Fact]
    public Task Both_characters_act_every_emote() =>
        Launcher.Alone(player =>
        {
            // An id splits at its underscore into character and clip, so one beginning with
            // "quillo_" loads the figure "quillo_emotes" and plays the second part.
            var cells = EmoteIds()
                .Select(id => Cell($"{id[0]}_emotes", id[0] == "quillo" ? "fedora" : "default", id[1]));
            return Shoot(player, "figures-emotes", cells, columns: 3, scale: 0.36f);
        });

    [Fact]
    public Task Every_chest_opens_and_the_pointer_points() =>
        Launcher.Alone(player =>
        {
            // A skin yields three cells, the still picture, the jump and the fully opened chest,
            // which fill one row of the three columns. The three pointers then make up the last
            // row.
            var chests = FigureData
                .Load("chest")!
                .Skins.Except([FigureData.DefaultSkin])
                .SelectMany(skin =>
                    new Node[]
                    {
                        new Image($"chests/{skin}") { Name = skin }.Sized(1020, 930),
                        Cell("chest", skin, "jump"),
                        Cell("chest", skin, "open", moment: 1),
                    }
                );
            Node[] pointers =
            [
                Cell("pointer", "hand", "Tap"),
                Cell("pointer", "hand", "Point"),
                Cell("pointer", "arrow", "Point"),
            ];
            return Shoot(player, "figures-chests", [.. chests, .. pointers], columns: 3, scale: 0.3f);
        });

    [Theory]
    [InlineData("serivane", typeof(SerivaneManager.StateNames), 0.3f)]
    [InlineData("kelvadi", typeof(KelvadiManager.StateNames), 0.34f)]
    [InlineData("quillos_dad", typeof(QuillosDadManager.StateNames), 0.3f)]
    public Task Each_story_character_acts_every_state_in_every_skin(
        string figure,
        Type states,
        float scale
    ) =>
        Launcher.Alone(player =>
        {
            var skins = FigureData.Load(figure)!.Skins.ToArray();
            // The names of the enum are used as clip names unchanged, so a member without a clip
            // of that name fails the sheet. The skins take turns as they do for the mascot.
            var cells = Enum.GetNames(states)
                .Select((state, i) => Cell(figure, skins[i % skins.Length], state))
                .Append(new Figure(figure) { Name = "rest" });
            return Shoot(player, $"figures-{figure}", cells, columns: 4, scale);
        });

    [Fact]
    public Task Every_league_hero_idles_talks_and_cheers() =>
        Launcher.Alone(player =>
        {
            string[] clips = ["idle", "talk", "cheer"];
            // Five tiers with three clips make 15 cells, one hero to a row. Shoot sets the
            // position of the node it is given, so the lowering sits on an inner node, and the
            // wrapper takes over the name for the caption.
            var cells = Enumerable
                .Range(0, 5)
                .SelectMany(tier => clips.Select(clip => Cell("league_heroes", $"tier_{tier}", clip)))
                // The heroes stand on their feet's line; lower them into the middle of their cells.
                .Select(cell => new Node { cell.At(0, -180) }.Named(cell.Name));
            return Shoot(player, "figures-league-heroes", cells, columns: 3, scale: 0.3f);
        });

    /// <summary>
    /// Trim also removes the carriage return that a file with Windows line ends leaves after the
    /// split.
    /// </summary>
    private static IEnumerable<string[]> EmoteIds() =>
        Content
            .Text("Emotes/Package0", ".txt")!
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => id.Trim().Split('_'));

    /// <summary>A figure frozen at a share of its clip's length.</summary>
    private static Figure Cell(string name, string skin, string clip, float moment = 0.45f)
    {
        var figure = new Figure(name, skin) { Name = clip };
        // The moment is a share from 0 to 1: at 0.45 a clip of 2 seconds is advanced by 0.9. Time
        // is stopped afterwards, so the frames that pass before the shot do not change the pose.
        figure.Advance(figure.Play(clip).Clip.Length * moment);
        figure.TimeScale = 0;
        return figure;
    }

    private static async Task Shoot(
        Player player,
        string shot,
        IEnumerable<Node> cells,
        int columns,
        float scale
    )
    {
        // The cells arrive as a lazy query that makes new nodes on each pass, so they are gathered
        // once and then both counted and placed.
        Node[] figures = [.. cells];
        // Rows are rounded up, so 13 figures in 4 columns get 4 rows; without the cast,
        // whole-number division would drop the last one.
        var room = Stage.Size / new Vector2(columns, MathF.Ceiling(figures.Length / (float)columns));
        var sheet = Stage.Root.Add(new Box(Color.Hex("#35207e")).Sized(Stage.Width, Stage.Height));
        foreach (var (i, figure) in figures.Index())
        {
            // The origin is the middle of the stage and y grows upwards. With 4 columns, figure 5
            // is in column 1 of row 1, half a cell left of the middle, and row 0 is at the top.
            float x = (i % columns + 0.5f) * room.X - Stage.Width / 2;
            float y = Stage.Height / 2 - (i / columns + 0.5f) * room.Y;
            figure.Scale = new Vector2(scale);
            sheet.Add(figure.At(x, y));
            // Just under the feet, or at the foot of a cell too low for that.
            var below = Math.Min((room.Y - CaptionHeight) / 2, FeetDepth * scale + CaptionHeight);
            // At scale 0.25 the feet reach 150 down and the caption goes 190 below the origin, or
            // higher if the cell is under 420 tall.
            sheet.Add(new Text(figure.Name, 30).At(x, y - below));
        }

        await player.Frames();
        await player.Shot(shot);
    }
}
