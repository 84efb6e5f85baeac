namespace Bingo.View;

/// <summary>The three best players of a match, each on a step of their own.</summary>
public sealed class Podium : Widget
{
    private const float Floor = -200;

    /// <summary>Where each step stands and how high it is, first place first.</summary>
    private static readonly (float X, float Height)[] Steps = [(0, 140), (-250, 108), (250, 84)];

    public static Tone ToneOf(int rank) =>
        rank switch
        {
            1 => Tone.Gold,
            2 => Tone.Grey,
            3 => Tone.Orange,
            _ => Tone.Plum,
        };

    /// <summary>Leaves out a player whose rank has no step.</summary>
    public void Seat(EndGamePlayerItem.EndGamePlayerData player)
    {
        if (player.rank > Steps.Length)
            return;

        var (x, height) = Steps[player.rank - 1];
        var (tone, top) = (ToneOf(player.rank), Floor + height);
        Root.Add(Theme.Tile(tone, 240, height).At(x, Floor + height / 2))
            .Set(step => step.BorderScale = 0.55f)
            .Add(Theme.Title(size: 30 + height * 0.32f).Outlined(tone.Edge).Showing(player.rank).At(0, 5));
        var face = Root.Add(Theme.Avatar(player.avatarId, 140).At(x, top + 118));
        Root.Add(Theme.Label(size: 32).Showing(player.displayName).NameWithin(236).At(x, top + 26));
        if (player.rank == 1)
            face.Add(Theme.Icon("icons/crown", 92).At(-28, 82).Rotated(18));
    }

    protected override Node Build() =>
        new Image("results/podium_night").With(
            ParticleItem.Playing(ParticleLooks.Twinkle(700, 200)).At(0, 90)
        );
}
