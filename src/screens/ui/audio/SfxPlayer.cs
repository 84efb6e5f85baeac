namespace Bingo.UI;

/// <summary>Plays effects by name, for events that are authored as data.</summary>
public sealed class SfxPlayer : Node
{
    public void PlaySfx(string id) => AudioManager.Instance?.PlaySfx(id);
}
