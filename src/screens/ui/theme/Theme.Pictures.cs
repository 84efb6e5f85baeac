namespace Bingo.UI;

public static partial class Theme
{
    /// <summary>A picture fitted into a square. An arrow along the line of text turns the way the language reads.</summary>
    public static Image Icon(Sprite? sprite, float size = 96)
    {
        var icon = new Image(sprite) { PreserveAspect = true }.Sized(size);
        return ReadingOrder.PointsAlongTheLine(sprite) ? icon.FollowsReading() : icon;
    }

    /// <summary>A face in a gold ring. Change it with <c>Sprite = ResourceManager.LoadAvatar(id)</c>.</summary>
    public static Image Avatar(string? avatarId = null, float size = 140) =>
        Icon(ResourceManager.LoadAvatar(avatarId), size).With(new Image("theme/avatar_frame").Stretched());

    /// <summary>An icon with a label beside it, such as a price.</summary>
    public static Row Amount(Sprite? icon, Label label) =>
        new(spacing: label.FontSize * 0.2f) { Icon(icon, label.FontSize * 1.45f), label };

    /// <summary>The star that holds a player's level.</summary>
    public static Banner LevelStar(float size = 88) =>
        new Banner("theme/level", Label(size: size * 0.4f), size * 0.17f).Sized(size);

    /// <summary>The red dot, with room for a count, on the top right corner of its parent.</summary>
    public static Banner Badge(float size = 56) =>
        new Banner("theme/badge", Label(size: size * 0.56f).Outlined(Tone.Red.Edge), size * 0.12f)
            .Sized(size)
            .At(Anchor.TopRight, size / 4, size / 4)
            .Set(badge => badge.IgnoresLayout = true);

    /// <summary>A round seal that holds an icon, such as the tick on what is already owned. It takes no press.</summary>
    public static Image Seal(Sprite? icon, Tone tone = Tone.Green, float size = 76) =>
        new Image(tone.Art("round")).Sized(size).With(Icon(icon, size * 0.62f));

    public static Image Glow(float size, Color? color = null) =>
        new Image("theme/glow").Sized(size).Tinted(color ?? Palette.Saffron.WithAlpha(0.7f));

    /// <summary>Slowly turning sunbeams, for behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image("theme/rays")
            .Sized(size)
            .Tinted(color ?? Palette.Saffron)
            .With(new Spin(degreesPerSecond: -14));

    /// <summary>Sunbeams with a glow at their heart.</summary>
    public static Node Halo(float rays, float glow) => new() { Rays(rays), Glow(glow) };

    /// <summary>A numbered ball, for scenery.</summary>
    public static Image Ball(string colour, int number, float size, float numberSize) =>
        Icon($"icons/ball_{colour}", size).With(Body(size: numberSize).Showing(number));

    /// <param name="kind">0 for one line, 1 for two lines, 2 for the full card.</param>
    public static Sprite? BingoBadge(int kind) => $"match/badge_{kind}";

    public static Image Spinner(float size = 140) =>
        Icon("theme/spinner", size).With(new Spin(degreesPerSecond: -260));

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float size) => new Node().Sized(size);
}
