/*
 * Fills a ranking row from one player's standing, with a highlighted variant for the own player.
 */
using System.Globalization;

namespace Bingo.View;

/// <summary>One player's row of the ranking.</summary>
public sealed partial class EndGamePlayerItem : Widget
{
    private const float fadeAlpha = 0.5f;
    private const float duration = 0.2f;

    /// <summary>
    /// The disc takes its colour from the podium's tones, so ranks 1 to 3 match their steps and
    /// lower ranks share one tone.
    /// </summary>
    public void Init(EndGamePlayerData data)
    {
        displayName.Value = data.displayName;
        trophyTxt.Value = data.trophies.ToString(CultureInfo.InvariantCulture);
        rankTxt.Showing(data.rank);
        rankDisc.Sprite = Podium.ToneOf(data.rank).Art("round");
        avatarIm.Sprite = ResourceManager.LoadAvatar(data.avatarId);
    }

    /// <summary>
    /// Adds the highlight on top of the normal fill; Init alone does not remove it again.
    /// </summary>
    public void InitMyPlayer(EndGamePlayerData data)
    {
        Init(data);
        frameCupIm.Active = frame.Active = true;
        frame.AlphaTo(fadeAlpha, duration);
        displayName.Color = Palette.Canary;
    }

    public readonly record struct EndGamePlayerData(
        int trophies,
        string displayName,
        int rank,
        string? avatarId
    );
}
