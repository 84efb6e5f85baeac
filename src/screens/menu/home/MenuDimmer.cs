namespace Bingo.Menu;

/// <summary>The veil behind the menu's pages and popups; while it shows, the menu under it takes no touch.</summary>
internal sealed class MenuDimmer
{
    public Box Veil { get; } = new MenuVeil();

    public void FadeIn(float duration, float endValue)
    {
        Veil.KillTweens();
        (Veil.Active, Veil.Alpha) = (true, 0);
        Veil.AlphaTo(endValue, duration);
    }

    public void FadeOut(float duration, Action? action)
    {
        Veil.KillTweens();
        Veil.AlphaTo(0, duration).Then(() => Veil.Active = false).Then(action);
    }

    public void OpenOver(Action open)
    {
        FadeIn(1, 0.8f);
        open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }
}
