namespace Api;

/// <summary>The settings switch for notifications: it stores the choice and shows it on an image.</summary>
public sealed class NotifHandler(Image targetImage, Sprite? normalSprite, Sprite? disableSprite) : Node
{
    public static bool IsOn => Prefs.GetInt(SavedPrefKeys.NotifOn) == 0;

    public void NotifOn(bool state)
    {
        Prefs.SetInt(SavedPrefKeys.NotifOn, state ? 0 : 1);
        Prefs.Save();
        targetImage.Sprite = state ? normalSprite : disableSprite;
    }

    public void Toggle() => NotifOn(!IsOn);

    protected override void OnCreated() => NotifOn(IsOn);
}
