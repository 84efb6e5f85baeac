using System.Globalization;

namespace Bingo.UI;

/// <summary>The count-up of wallet and prize numbers.</summary>
public static class Counters
{
    private const int SmallGain = 5;

    /// <summary>A wallet or prize number, in groups of three: "1,250".</summary>
    public static string Amount(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Shows a change such as "+30", which rises from below into its place and fades away.</summary>
    public static Tween ShowChange(this Label label, long change, float fromY, Ease? fade = null)
    {
        label.KillTweens();
        label.Value = change.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        label.Active = true;
        label.MoveYTo(0, 3).From(fromY);
        return label.FadeTo(0, 4, fade).From(1).Then(() => label.Active = false);
    }

    /// <summary>Counts a gain up with its ticking; a small one takes half the time.</summary>
    public static void CountGain(this Text text, long from, long to) =>
        Utils.RunCounter(text, from, to, SfxLib.CounterBar, duration: to - from < SmallGain ? 1 : 2);

    extension(Utils)
    {
        /// <summary>Counts a text from one number to another, playing a sound each frame. Zero is shown at once.</summary>
        public static void RunCounter(Text txt, long from, long to, SfxLib? sfx = null, float duration = 2)
        {
            if (to == 0)
            {
                Show(0);
                return;
            }

            Show(from);
            txt.Count(from, to, duration, Show)
                .OnUpdate(sfx is { } tick ? () => AudioManager.Instance.PlaySfx(tick) : null)
                .Then(() => Show(to));

            void Show(long value) => txt.Value = Amount(value);
        }
    }
}
