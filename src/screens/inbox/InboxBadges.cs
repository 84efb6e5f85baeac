namespace Bingo.Inbox;

/// <summary>
/// The inbox's calls for attention: the badge on the menu's inbox button, which pulses, and the one on the
/// Messages tab.
/// </summary>
internal sealed class InboxBadges
{
    private const float PulseSeconds = 1.5f;

    /// <summary>Squashed wide, then tall, then settling: a jelly's wobble, from 0 to 1.</summary>
    private static readonly (Ease Width, Ease Height) animCurvesShake = (
        new Curve((0, 0), (0.12f, 1.3f), (0.26f, 0.75f), (0.4f, 1.12f), (0.55f, 1), (1, 1)),
        new Curve((0, 0), (0.12f, -0.4f), (0.26f, 1.6f), (0.4f, 0.8f), (0.55f, 1), (1, 1))
    );

    /// <summary>The inbox's icons on the menu; the first pulses.</summary>
    public List<Banner> notifIcons { get; } = [Badge(60)];

    public Banner messageNotifIcon { get; } = Badge(52);

    public void TurnNotifIcons(bool activate)
    {
        ChangeNotifIconsState(activate);
        ChangeNotifMessageState(activate);
    }

    public void ChangeNotifIconsState(bool activate)
    {
        foreach (var icon in notifIcons)
            icon.Active = activate;
        ShakeNotifIcon(activate);
    }

    public void ChangeNotifMessageState(bool activate) => messageNotifIcon.Active = activate;

    public void ShakeNotifIcon(bool activate)
    {
        var icon = notifIcons[0];
        icon.KillTweens();
        icon.Scale = Vector2.One;
        if (!activate)
            return;
        icon.ScaleXTo(1, PulseSeconds, animCurvesShake.Width).From(0.7f).Loops();
        icon.ScaleYTo(1, PulseSeconds, animCurvesShake.Height).From(0.9f).Loops();
    }

    public void shake() => ChangeNotifIconsState(true);

    public void CheckNotifIconOn(List<NoticeMessage>? notices) =>
        ChangeNotifIconsState(ReadNews.HasUnread(ReadNews.Stored(), notices));

    public void StopPulse() => notifIcons[0].KillTweens();

    private static Banner Badge(float size)
    {
        var badge = Theme.Badge(size).Named("InboxBadge").Hidden();
        badge.Label.Value = "!";
        return badge;
    }
}
