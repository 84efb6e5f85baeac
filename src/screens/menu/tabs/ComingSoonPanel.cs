/*
 * Fills a tab that has no screen yet with a backdrop, a character on a drifting rug and a hanging
 * sign. The factory methods choose the backdrop, teaser, clip and icons; Build lays them out and
 * starts the endless motions, and OnEnabled restarts the character's clip and the sign's swing
 * each time the panel is shown. OnEnabled needs the nodes that Build stores.
 */
namespace Bingo.Menu;

/// <summary>What a tab shows until its screen opens: Quillo on a flying carpet, under a sign of what is to come.</summary>
public sealed class ComingSoonPanel(string backdrop, string teaser, string clip, string[] icons) : Widget
{
    private CharacterManager quillo = null!;
    private Node sign = null!;

    public static ComingSoonPanel Team() =>
        new("turquoise", "ComingSoon.Team", "Idle1", ["icons/shield", "icons/team", "icons/crown"]);

    public static ComingSoonPanel Events() =>
        new("skyline", "ComingSoon.Events", "Sleep", ["icons/ticket", "icons/events", "icons/trophy"]);

    public static ComingSoonPanel Friends() =>
        new("garden", "ComingSoon.Friends", "Idle2", ["icons/tea", "icons/friends", "icons/heart"]);

    protected override void OnEnabled()
    {
        // The hat is applied on each showing, so a change saved since the last visit is picked up.
        quillo.SetSavedHatSkin();
        quillo.SetAnimationExpression(clip, loop: true);
        // A swing still running from the last showing would pull at the same rotation as the new
        // one.
        sign.KillTweens();
        sign.RotateTo(0, 2.2f, Ease.OutElastic).From(5);
    }

    protected override Node Build() =>
        new Node
        {
            Theme.Backdrop(backdrop),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1200)),
            BuildFlyingCarpet(),
            (sign = new Node { Chain(-330), Chain(330), BuildBoard().At(0, -590) }.At(0, 1000)),
        }.Stretched();

    private Node BuildFlyingCarpet()
    {
        quillo = new CharacterManager().Scaled(0.54f).At(0, 300);
        var carpet = new Node { new Image("home/rug").Scaled(0.85f), quillo };
        // Character and rug share this node, so they rise and tilt as one. The two loops differ in
        // length, 2.1 and 2.9 seconds, which keeps the drift from looking like a short repeat.
        carpet.MoveYTo(-570, 2.1f, Ease.InOutSine).From(-600).Loops(type: LoopType.Yoyo);
        carpet.RotateTo(1.5f, 2.9f, Ease.InOutSine).From(-1.5f).Loops(type: LoopType.Yoyo);
        return carpet;
    }

    private Node BuildBoard()
    {
        // Reads icons 0, 1 and 2, so the array needs at least three; the middle one is the
        // largest.
        var showcase = new Node
        {
            Theme.Rays(400, Palette.Saffron.WithAlpha(0.8f)),
            Floating(icons[0], 130, seconds: 1.5f).At(-230, -14).Rotated(10),
            Floating(icons[2], 130, seconds: 1.7f).At(230, -14).Rotated(-10),
            Floating(icons[1], 210, seconds: 1.3f),
        }.Sized(700, 220);
        return Theme.Popup(880, "Coming soon", showcase).With(Theme.Body(teaser, 40).Wrapped(720, 120));
    }

    private static Image Chain(float x) => new Image("home/chain").Pivoted(0.5f, 1).At(x, 0);

    /// <summary>
    /// The loop drives the inner picture's height, while the caller places and turns the outer
    /// node. Without that wrapper the loop would overwrite the height set by At.
    /// </summary>
    private static Node Floating(string icon, float size, float seconds)
    {
        var picture = Theme.Icon(icon, size);
        picture.MoveYTo(10, seconds, Ease.InOutSine).From(-6).Loops(type: LoopType.Yoyo);
        return new Node { picture };
    }
}
