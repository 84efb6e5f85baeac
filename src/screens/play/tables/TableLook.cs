namespace Bingo.Play;

/// <summary>The art of one rung of the tables' ladder: the tea garden, the bazaar, the palace.</summary>
public sealed record TableLook(string Name, Tone Tone, float IconSize)
{
    public const float SceneHeight = 1000;

    /// <summary>The colour that every scene fades into at its foot.</summary>
    private static readonly Color Ground = Palette.TableGround;

    private static readonly TableLook[] Ladder =
    [
        new("garden", Tone.Teal, 300),
        new("bazaar", Tone.Red, 300),
        new("palace", Tone.Gold, 400),
    ];

    public Sprite? Scene => $"tables/{Name}_scene";
    public Sprite? Emblem => $"tables/{Name}_emblem";
    public Sprite? Carpet => $"tables/{Name}_carpet";
    public Sprite? Ribbon => Tone.Art("ribbon");

    /// <summary>The full-screen ground that a scene stands on.</summary>
    public static Image Floor() =>
        new Image("theme/square") { Opaque = true, HitTest = true }
            .Tinted(Ground)
            .Stretched();

    /// <summary>An index beyond the ladder gets the nearest rung.</summary>
    public static TableLook Of(int spriteId) => Ladder[Math.Clamp(spriteId, 0, Ladder.Length - 1)];
}
