/*
 * Checks by text search that phrases, pictures, sounds and data named in the game's source exist
 * in the content folder, and that the two language packs fit each other. The packs and the source
 * texts are loaded once into static fields that the tests share. AssertAllExist takes a pattern,
 * collects the names it finds in the sources and asks a test's own rule whether each exists.
 * AssertNone turns whatever is left into one failure message.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tavorin.Screens.Tests;

/// <summary>Holds the code and the content to each other, also on paths that no journey takes.</summary>
public class ContentTests
{
    /// <summary>A whole string literal: not interpolated, and not the start of a sum.</summary>
    private const string Literal = """(?<!\$)"(?<name>(?:[^"\\\n]|\\.)+)"(?!\s*\+)""";

    /// <summary>
    /// Both packs load when the class is first used, so a pack that cannot be read fails every test
    /// here, not just those about phrases.
    /// </summary>
    private static readonly Dictionary<string, string> English = Pack("English");
    private static readonly Dictionary<string, string> Persian = Pack("Persian");

    /// <summary>
    /// Lines that hold only a comment are blanked, so names quoted in them are not searched for. A
    /// comment that follows code on its line stays in the text.
    /// </summary>
    private static readonly (string File, string Code)[] Sources =
    [
        .. from project in (string[])["client", "screens"]
        from file in Directory.GetFiles(Path.Combine(Content.Root, "..", "src", project), "*.cs", SearchOption.AllDirectories)
        select (Path.GetFileName(file), Regex.Replace(File.ReadAllText(file), @"(?m)^\s*//.*$", "")),
    ];

    [Fact]
    public void The_packs_agree_in_keys_and_placeholders()
    {
        // Except works in one direction, so it is applied both ways to find a key missing from
        // either pack.
        AssertNone(English.Keys.Except(Persian.Keys).Concat(Persian.Keys.Except(English.Keys)));
        AssertNone(English.Keys.Where(key => Placeholders(English[key]) != Placeholders(Persian[key])));
        // A key that is itself a phrase with placeholders must have the same ones as its English
        // text. A key without placeholders is left out, as its text may still have some.
        AssertNone(English.Keys.Where(key => Placeholders(key) != "" && Placeholders(key) != Placeholders(English[key])));
        // Parse throws on unbalanced or malformed braces, which would otherwise fail only when the
        // phrase is formatted in the game.
        Assert.All(English.Values.Concat(Persian.Values), text => CompositeFormat.Parse(text));
    }

    [Theory]
    [InlineData(@"(?:Localize|Phrases)\.Get\(\s*")]
    [InlineData(@"Theme\s*\.(?:Display|Title|Heading|Label|Body|Caption|Hint|Button|Ribbon|Tag|Tab|Page)\(\s*(?:\w+: )?"
 + @"|(?:Theme\s*\.(?:Popup|Field)|new Popup)\([^,()""]+,\s*(?:\w+: )?|\bPhrase =\s*")]
    public void Every_phrase_that_the_code_names_is_translated(string before) =>
        AssertAllExist($"(?:{before}){Literal}", English.ContainsKey);

    /// <summary>
    /// A name passes if it exists under any one of the folders, so "lamp" may be art/lamp or
    /// art/backdrops/lamp.
    /// </summary>
    [Theory]
    [InlineData(@"(?:new Image|Sprite\.Load|Theme\s*\.Icon)\(\s*|\bSprite =\s*|(?:Backdrop|\.On)\(", "art/", "art/backdrops/")]
    [InlineData(@"Content\.(?:Json<[^(]+>|Text)\(\s*|(?:new Figure|FigureData\.Load)\(\s*", "", "figures/")]
    public void Every_resource_that_the_code_loads_exists(string before, params string[] folders) =>
        AssertAllExist($"(?:{before}){Literal}", name => folders.Any(folder => Exists(folder + name)));

    [Fact]
    public void Every_path_into_a_content_folder_leads_somewhere()
    {
        var folders = Directory
            .GetDirectories(Content.Root)
            .Concat(Directory.GetDirectories(Path.Combine(Content.Root, "art")))
            .Select(Path.GetFileName);
        // The lookahead accepts only literals that begin with a known folder and end in a letter
        // or digit. Text ending in a slash or an underscore is the start of a longer path, so it
        // is not checked.
        AssertAllExist(
            $$"""(?="(?:{{string.Join('|', folders)}})/[\w/]*[^\W_]"){{Literal}}""",
            path => Exists(path) || Exists($"art/{path}")
        );
    }

    [Fact]
    public void Every_sound_and_every_entry_of_the_item_table_exists()
    {
        // Enum members are file names here, so renaming one means renaming its sound. Avatars and
        // badges are stored as bare names and get a folder, while chat packages and emotes are
        // stored as whole paths.
        var table = ResourceManager.resourcePaths;
        string[] paths =
        [
            .. Enum.GetNames<SfxLib>().Select(name => $"sounds/effects/{name}"),
            .. Enum.GetNames<MusicLib>().Select(name => $"sounds/music/{name}"),
            .. table.Avatar.Values.Select(name => $"art/avatars/{name}"),
            .. table.TeamBadges.Values.Select(name => $"art/badges/{name}"),
            .. table.ChatPackages.Values,
            .. table.Emote.Values,
        ];
        AssertNone(paths.Where(path => !Exists(path)));
    }

    [Theory]
    [InlineData("[()]")] // brackets are not mirrored, so they would face away from their words
    [InlineData(@"[.!؟] [#{\d]")] // the stop would be drawn on the wrong side of the number
    [InlineData("[\u0643\u064A\u0654]")] // Arabic kaf and yeh; the ezafe is written with a yeh
    [InlineData(@"(?<![\w\u200C])ن?می | ها(ی|یی)?\b")] // these take a half-space
    public void Persian_phrases_are_written_to_draw_well(string mistake) =>
        AssertNone(Persian.Values.Where(text => Regex.IsMatch(text, mistake)));

    private static Dictionary<string, string> Pack(string language) =>
        Content.Json<Dictionary<string, string>>($"{Localize.LanguagePacksDir}/{language}")!;

    /// <summary>
    /// Reduces a text to its distinct placeholders in sorted order, so word order and repeats do
    /// not count: "{1} of {0}, {1:N0}" and "{0} {1}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+|[#*]").Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Names in the code carry no extension, so four are tried. A folder of that name also counts.
    /// </summary>
    private static bool Exists(string path) =>
        Directory.Exists(Path.Combine(Content.Root, path))
        || ((string[])[".svg", ".json", ".txt", ".ogg"]).Any(extension => Content.Exists(path, extension));

    private static void AssertAllExist(string pattern, Func<string, bool> exists)
    {
        // The pattern must contain the group called name, which Literal supplies. Unescape turns
        // escapes written in the source, such as \n, into the characters that the pack's keys
        // hold.
        var named = (
            from source in Sources
            from match in Regex.Matches(source.Code, pattern)
            select (source.File, Name: Regex.Unescape(match.Groups["name"].Value))
        ).ToList();
        // A pattern that matches nothing would pass without checking anything, for example after a
        // method was renamed, so at least one match is required.
        Assert.NotEmpty(named);
        AssertNone(named.Where(use => !exists(use.Name)).Select(use => $"{use.Name} ({use.File})"));
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Joins all faults into the failure message, so one run shows the whole list and not only
        // the first.
        var list = string.Join('\n', faults.Distinct());
        Assert.True(list == "", list);
    }
}
