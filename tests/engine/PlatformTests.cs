/*
 * Checks preferences, web addresses and content files against a `TestPlatform` with a temporary
 * data folder. Restarting the stage on the same platform stands for launching the game again. The
 * tests then look at what was read back, or at the files left on disk.
 */
namespace Tavorin.Engine.Tests;

public class PlatformTests : StageTest
{
    private string PrefsFile => Path.Combine(Platform.DataFolder, "preferences.json");

    [Fact]
    public void Preferences_keep_their_types_in_a_private_file()
    {
        Prefs.SetInt("int", 7);
        Prefs.SetFloat("float", 2);
        Prefs.SetString("date", "2026-01-02T03:04:05Z");
        Frame();
        // The second start uses the same folder, so the values below have survived a restart.
        Stage.Start(Platform, Clock);

        Assert.Equal(
            (7, 2f, "2026-01-02T03:04:05Z"),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("date"))
        );
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cut\": ")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_set_aside_and_the_device_stays_the_same(string content)
    {
        // The preferences file is overwritten below, so an equal identifier afterwards cannot
        // depend on its old content.
        var device = App.DeviceId;
        File.WriteAllText(PrefsFile, content);
        Stage.Start(Platform, Clock);
        Assert.Equal((content, device), (File.ReadAllText(PrefsFile + ".damaged"), App.DeviceId));
    }

    [Theory]
    [InlineData("https://example.com/pay?id=1", true, true)]
    [InlineData("https://example.com/pay", false, false)]
    [InlineData("file:///bin/sh", true, false)]
    [InlineData("/bin/sh", true, false)]
    [InlineData("steam://run/1", true, false)]
    public void Only_web_addresses_open_and_nobody_waits_for_one_that_did_not(
        string url,
        bool hasBrowser,
        bool opens
    )
    {
        Platform.HasBrowser = hasBrowser;
        var waiter = Show(new ReturnWaiter());
        App.OpenUrl(url);
        Frame();
        // An address that did not open must bring `OnPause(false)` by the next frame, or a node
        // waiting for the player's return would wait forever.
        Assert.Equal((opens, !opens), (Platform.OpenedAddresses.Count == 1, waiter.IsBack));
    }

    [Fact]
    public void Content_serves_the_language_variant_and_names_what_is_malformed()
    {
        // `Content` is static, so the `finally` block has to put the root back for later tests.
        var shipped = Content.Root;
        Content.Root = Platform.DataFolder;
        File.WriteAllText(Path.Combine(Content.Root, "tips.json"), "[\"plain\"]");
        File.WriteAllText(Path.Combine(Content.Root, "tips.Persian.json"), "[");
        try
        {
            Assert.Equal(["plain"], Content.Json<string[]>("tips")!);
            // This path would resolve to the existing tips.json, yet a path that steps upwards
            // must find nothing.
            Assert.Null(Content.Json<string[]>("cache/../tips"));
            // The variant is now chosen, and its lone bracket must raise an error that names the
            // content, not fall back to the plain file.
            Content.Language = "Persian";
            Assert.Contains(
                "\"tips\"",
                Assert.Throws<ContentException>(() => Content.Json<string[]>("tips")).Message
            );
        }
        finally
        {
            (Content.Root, Content.Language) = (shipped, "");
        }
    }

    private sealed class ReturnWaiter : Node
    {
        public bool IsBack { get; private set; }

        protected override void OnPause(bool paused) => IsBack = !paused;
    }
}
