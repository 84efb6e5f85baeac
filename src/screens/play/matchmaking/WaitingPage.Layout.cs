namespace Bingo.Play;

public abstract partial class WaitingPage
{
    private const int MostSeats = 8;
    private const float ListHeight = 816;
    private const float WidestPitch = 168;
    private const float SeatGap = 8;

    private readonly Box backImage = Theme.Dimmer();
    private readonly Image page = TableLook.Floor();
    private readonly Image scene = new Image().Sized(1080, TableLook.SceneHeight);
    private readonly Image emblem = Theme.Icon(null, 270);
    private readonly Banner ribbon = Theme.Ribbon(null, 680);
    private readonly MMItem ownRow = new(isOwn: true);
    private readonly Label playerCountTxt = Theme.Heading().Tinted(Palette.Saffron).Within(150);
    private readonly List<MMItem> mmItems = [.. Enumerable.Range(0, MostSeats).Select(_ => new MMItem())];
    private readonly List<Image> emptySeats = [.. Enumerable.Range(0, MostSeats).Select(BuildEmptySeat)];

    /// <summary>The foot of the page, 1080 by 340: the way out, and whatever passes the time.</summary>
    protected abstract Node BuildFooter();

    protected sealed override Node Build()
    {
        page.With(
            scene.At(Anchor.Top),
            Theme.Rays(560, Palette.Cream.WithAlpha(0.8f)).At(0, 800),
            emblem.At(0, 806).With(new TraverseEffect { moveVector = new(0, 10), speed = 0.6f }),
            ribbon.At(0, 630),
            ownRow.At(0, 474),
            BuildSeats().At(0, -120),
            BuildFooter().At(0, -790)
        );
        return new Node { backImage, page }.Stretched();
    }

    private static Image BuildEmptySeat(int index) =>
        Theme
            .Glass(MMItem.RowWidth, 100)
            .With(
                Theme.Icon("icons/profile", 76).At(-376, 0).Set(icon => icon.Opacity = 0.45f),
                Theme
                    .Hint("Waiting for a player", size: 36)
                    .Within(600)
                    .With(
                        new FadeEffect
                        {
                            minAlpha = 0.3f,
                            maxAlpha = 0.8f,
                            speed = 0.9f,
                        }
                    )
            )
            .MirroredToReading();

    private Node BuildSeats() =>
        Theme
            .NightPanel(1040, 1020)
            .With(
                Theme.Spinner(76).At(-410, 424),
                Theme.Heading("Finding players", size: 48).Within(600).At(-20, 424),
                playerCountTxt.At(384, 424),
                new Node("Seats") { ClipsChildren = true }
                    .Sized(MMItem.RowWidth + 20, ListHeight)
                    .At(0, -28)
                    .With(emptySeats)
                    .With(mmItems)
            )
            .MirroredToReading();

    /// <summary>
    /// Each row comes from the place above its own, so a newcomer at the top pushes the list down. Above the
    /// top row is the header, so that row stands still and is uncovered as the one below slides away.
    /// </summary>
    private void ArrangeSeats(int seats, int seated)
    {
        var pitch = Math.Min(WidestPitch, ListHeight / Math.Clamp(seats, 1, MostSeats));
        foreach (var (index, slot) in mmItems.Index())
        {
            slot.endPointY = ListHeight / 2 - (index + 0.5f) * pitch;
            slot.startPointY = index == 0 ? slot.endPointY : slot.endPointY + pitch;
            slot.SetHeight(pitch - SeatGap);
            // A seat that is taken would show around its row as the row slides in.
            emptySeats[index].Sized(0, pitch - SeatGap).At(0, slot.endPointY).Active =
                index >= seated && index < seats;
        }
    }
}
