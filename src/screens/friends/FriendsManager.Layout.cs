namespace Bingo.View;

public sealed partial class FriendsManager
{
    private const float ListWidth = FriendItem.RowWidth + 40;
    private const float ListTop = 690;
    private const float InvitesHeight = 400;

    /// <summary>Edge of the edit icon in remove mode, and out of it.</summary>
    private readonly float xSize = 50;
    private readonly float editSize = 60;

    /// <summary>Index 0 out of remove mode, index 1 in it.</summary>
    private readonly Sprite?[] editImSprites = [Tone.Blue.Art("round"), Tone.Red.Art("round")];
    private readonly Sprite?[] editSprites = ["icons/edit", "icons/close"];

    private readonly Column inviteRows = new(spacing: 14) { Padding = new(0, 8, 0, 8) };
    private readonly Node invitesPanel = new("Invitations");
    private IconButton editButton = null!;
    private GlossButton sendInvsBtn = null!;
    private Image listFrame = null!;
    private Node emptyHint = null!;

    /// <summary>Where the menu puts the referral widget, under the list.</summary>
    public Node ReferralSlot { get; } = new("Referral");

    /// <summary>The friend list, whose rows are recycled.</summary>
    private ListView<FriendData, FriendItem> rectController = null!;

    protected override Node Build()
    {
        rectController = new ListView<FriendData, FriendItem>(
            () => new FriendItem(this),
            (row, record) => row.SetData(record)
        )
        {
            Spacing = 14,
            Padding = 16,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        editButton = Theme.RoundButton("icons/edit", Tone.Blue, Edit, 110).Named("EditFriends");
        editButton.Icon.Size = new(editSize);
        sendInvsBtn = Theme
            .Button("Play with friends", Tone.Green, FinilizeInvitation, "icons/play")
            .Sized(560, 140)
            .Named("SendInvitations");
        emptyHint = new Node("NoFriends")
        {
            Theme.Glow(420).At(0, 80),
            Theme.Icon("icons/friends", 220).At(0, 80),
            Theme.Body("Find your friends by name and play together", 42).Wrapped(760, 140).At(0, -110),
        }.Hidden();
        listFrame = Theme.Well(ListWidth, bigHeight).With(rectController.Stretched(10), emptyHint);

        return new Node
        {
            Theme.Backdrop("garden"),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 1200)),
            BuildHeader().At(0, 770),
            BuildInvitations().At(0, ListTop - InvitesHeight / 2),
            listFrame.Pivoted(0.5f, 1).At(0, ListTop),
            ReferralSlot.At(0, -495),
            sendInvsBtn.At(0, -670),
        }.Stretched();
    }

    private Node BuildHeader() =>
        new Node("Header")
        {
            Theme.Ribbon("Friends", 620, Tone.Teal),
            editButton.At(-440, 0),
            Theme
                .RoundButton("icons/add_friend", Tone.Green, OpenSearch, 110)
                .Named("SearchFriends")
                .At(440, 0),
        }.MirroredToReading();

    private Node BuildInvitations()
    {
        var scroll = new ScrollView(inviteRows) { ThumbColor = Palette.Saffron.WithAlpha(0.6f) };
        return invitesPanel
            .With(
                Theme
                    .NightPanel(ListWidth, InvitesHeight - 20)
                    .With(
                        Theme.Heading("Match invitations", 44).Tinted(Palette.Saffron).Within(700).At(0, 140),
                        scroll.Sized(ListWidth - 20, InvitesHeight - 140).At(0, -40)
                    )
            )
            .Hidden();
    }

    private void SetListHeight(float height)
    {
        listFrame.Size = new(ListWidth, height);
        listFrame.Y = height < bigHeight ? ListTop - InvitesHeight : ListTop;
    }
}
