namespace Bingo.View;

/// <summary>The album's page of explanation: where its stars come from, and what they open.</summary>
public sealed partial class StoryInfo : InfoPopup, IStoryInfo
{
    public Node View => this;

    /// <summary>Plays the click as it closes, by its button or the back key.</summary>
    public override void Pop()
    {
        base.Pop();
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
    }
}
